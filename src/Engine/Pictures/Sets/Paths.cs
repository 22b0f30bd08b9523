/*
 * Resolves a dotted path to a Target, starting at the named thing and taking one step for each
 * further name or number. Step reads a number as a slot and a name as a row or part of the things
 * reached so far. Filled then loads the target with what its slots may hold, which is what the
 * next step searches.
 */
namespace Engine.Pictures;

/// <summary>Follows paths such as <c>box.dials.2</c> through some things, and says what is wrong with one that leads nowhere.</summary>
internal sealed class Paths(IReadOnlyDictionary<string, Thing> things)
{
    /// <summary>The name by which a thing's own <c>if</c> reaches it.</summary>
    public const string Self = "it";

    /// <summary>
    /// Filled compares these paths as whole strings, so they must be in the plain form that
    /// Target.Each gives.
    /// </summary>
    private readonly List<(string Path, Thing Thing)> added = [];

    /// <summary>
    /// 'box.dials.2' gives 'box'; a path without a dot is returned whole.
    /// </summary>
    public static string ThingOf(string path) => path.IndexOf('.') is >= 0 and var dot ? path[..dot] : path;

    /// <summary>Notes that a change has filled a slot, so that later paths can lead into the fill.</summary>
    public void Add(string slot, Thing fill) => added.Add((slot, fill));

    public Target Find(string path, Place place)
    {
        var steps = path.Split('.');
        if (!things.TryGetValue(steps[0], out var thing)) throw place.Error($"there is no thing called '{steps[0]}' here (things: {Words.List(things.Keys)})");

        var target = new Target(steps[0], thing, [thing]);
        foreach (var step in steps.Skip(1)) target = Step(target, step, place);
        return target;
    }

    private Target Step(Target last, string step, Place place)
    {
        // In a row of three, 'box.dials.2' gives index 1. A slot that is alone already has index
        // 0, so a 1 after it changes nothing and stays out of the path.
        if (last.Row is not null && int.TryParse(step, out var number) && (last.IsRow || last.Slots == 1))
        {
            if (number < 1 || number > last.Slots) throw place.Error($"there is no '{last.Path}.{step}': the slots run from 1 to {last.Slots}");
            return last.IsRow ? Filled(last with { Path = Slot.KeyOf(last.Path, number - 1), Index = number - 1 }) : last;
        }
        if (last.IsRow) throw place.Error($"'{last.Path}' is a row: expected a number from 1 to {last.Slots} after it, not '{step}'");
        if (last.IsPart) throw place.Error($"nothing can follow the part '{last.Path}': every part and slot is named straight after its thing");

        var path = $"{last.Path}.{step}";
        // A slot may have several possible fills. The first one that knows the name becomes the
        // owner, and its rows are tried before its parts.
        foreach (var owner in last.Things)
        {
            if (owner.Prop.Rows.TryGetValue(step, out var slots)) return Filled(new Target(path, owner, [], step, slots == 1 ? 0 : null));
            if (owner.Prop.Parts.Contains(step)) return new Target(path, owner, [owner], IsPart: true);
        }
        throw place.Error($"'{last.Path}' has no part or slot '{step}' ({Offer(last)})");
    }

    public static string Offer(Target target) =>
        string.Join(". ", target.Things.Select(thing => thing.Prop.Offer).Distinct().DefaultIfEmpty("the slot is empty"));

    private Target Filled(Target target)
    {
        // A row gathers the fills of all its slots, a slot just its own, with every conditional
        // choice included. Fills noted by Add follow, for a row if they went into any of its
        // slots.
        var fills = (target.Filling?.Fills ?? []).Where((_, index) => target.IsRow || index == target.Index).SelectMany(fill => fill.Things);
        var paths = target.Each.ToHashSet();
        return target with { Things = [.. fills, .. added.Where(entry => paths.Contains(entry.Path)).Select(entry => entry.Thing)] };
    }
}
