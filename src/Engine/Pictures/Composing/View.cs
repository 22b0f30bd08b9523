/*
 * Reads a picture's name once, in the constructor, and can then lay it out under any progress.
 * Each layout starts from a new cast of actors, applies the changes to it and gives it to a
 * Composer. KeyOf boils a progress down to the answers that this picture depends on, and Bounds
 * remembers its boxes under that key. PlacesOf needs no progress, so it remembers by path alone.
 */
using System.Collections.Concurrent;

namespace Engine.Pictures;

/// <summary>A picture's name once it has been read: a set, a camera and some changes.</summary>
internal sealed class View
{
    private const int MaxRemembered = 256;

    private readonly Lazy<SKRect> camera;
    private readonly List<Change> changes = [];
    /// <summary>
    /// Their order is fixed here, because KeyOf gives each fact one position in the key.
    /// </summary>
    private readonly string[] facts;
    private readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, SKRect>> bounds = new(concurrencyLevel: 1, capacity: 1);
    private readonly ConcurrentDictionary<string, IReadOnlyList<SKRect>> places = new(concurrencyLevel: 1, capacity: 1);

    /// <summary>
    /// For example, 'hall@desk/0.5 before only=desk' gives the set 'hall', the camera 'desk/0.5',
    /// Before as true and a focus on the desk. Later words that start with '#' are skipped.
    /// </summary>
    public View(Library library, string name, Place place)
    {
        var words = name.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0) throw place.Error("the name is empty");
        var head = words[0].Split('@', 2);
        // A colon in the first word means that a change was put where the set belongs, so the
        // message shows the name the right way round.
        if (head[0].Contains(':')) throw place.Error($"a name starts with its set or thing, and changes follow: '{Paths.ThingOf(head[0].Split(':')[0])} {words[0]}'");

        Library = library;
        Set = library.Set(head[0], place);
        Paths = new Paths(Set.Things);
        camera = Cameras.Read(Set, head.ElementAtOrDefault(1), place);

        var reader = new ChangeReader(library, Paths);
        var only = new List<string>();
        foreach (var word in words.Skip(1).Where(word => !word.StartsWith('#')))
        {
            if (word == "before") Before = true;
            else if (word.Split('=', 2) is ["only", var path]) only.Add(Paths.Find(path, place).Path);
            else changes.AddRange(reader.Read(word, place));
        }
        Focus = only.Count == 0 ? Focus.None : Focus.OnlyOn(Set, only);
        // Things that a change puts into a slot ask facts too. A fact left out here would let two
        // different looks share one key.
        facts = [.. Set.Things.Values.Concat(changes.Select(change => change.Fill).OfType<Thing>()).SelectMany(thing => thing.Facts.Keys).Distinct()];
    }

    public Library Library { get; }
    public Set Set { get; }
    public Paths Paths { get; }
    public Focus Focus { get; }
    public bool Before { get; }

    /// <summary>The box of the set that fills the picture.</summary>
    public SKRect Camera => camera.Value;

    public SKSize Size => Set.IsLone ? Camera.Size : Set.Square.Size;

    /// <summary>Whether it is a whole room, with a backdrop and darkened corners.</summary>
    public bool Vignette => Set.Vignette && Focus.Only.Count == 0;

    /// <summary>The boxes of a set before any progress, with <paramref name="path"/> among them even if it is hidden.</summary>
    public static IReadOnlyDictionary<string, SKRect> Measure(Set set, IReadOnlyList<Change> changes, string path)
    {
        // The default progress has no facts, so none holds. One cast serves as both pictures,
        // which makes it a still, and nothing is painted as only the boxes are wanted.
        var cast = Cast(set, changes, default);
        return new Composer(set, cast, cast, 0, Focus.Measuring(set, path), false).Compose().Bounds;
    }

    /// <summary>The answers to all the facts that the picture asks. Under the same key it looks the same.</summary>
    public string KeyOf(Progress progress) => string.Create(facts.Length, (facts, progress), static (key, state) =>
    {
        var (asked, present) = state.progress;
        for (var i = 0; i < key.Length; i++)
        {
            var holds = asked?.Holds(state.facts[i]) == true;
            // When both sides are the same object, the second question is spared.
            var holdsNow = asked == present ? holds : present?.Holds(state.facts[i]) == true;
            // '0' means that the fact holds in neither, '1' only in the asked facts, '2' only in
            // the present ones and '3' in both. Two facts, the first holding in both and the
            // second only at present, give "32".
            key[i] = (char)('0' + (holds ? 1 : 0) + (holdsNow ? 2 : 0));
        }
    });

    public Dictionary<string, Actor> Cast(Progress progress) => Cast(Set, changes, progress);

    public Layout Compose(Progress progress, bool painted)
    {
        var cast = Cast(progress);
        return new Composer(Set, cast, cast, 0, Focus, painted).Compose();
    }

    public IReadOnlyDictionary<string, SKRect> Bounds(Progress progress)
    {
        var key = KeyOf(progress);
        if (bounds.TryGetValue(key, out var known)) return known;
        // Four facts can already make 4 × 4 × 4 × 4 = 256 keys. Dropping them all costs no more
        // than new layouts.
        if (bounds.Count >= MaxRemembered) bounds.Clear();
        return bounds[key] = Compose(progress, false).Bounds;
    }

    public IReadOnlyList<SKRect> PlacesOf(Target target) => places.GetOrAdd(target.Path, path =>
    {
        // A path without a box is left out below, so the result can be shorter than the target's
        // list and its indexes need not match.
        var boxes = Measure(Set, changes, path);
        return [.. target.Each.Where(boxes.ContainsKey).Select(each => Boxes.Map(boxes[each], Boxes.Onto(Camera, SKRect.Create(Size))))];
    });

    /// <summary>What is in each slot of a row before any progress, with the name's own fills.</summary>
    public IReadOnlyList<string> FillsOf(Target target) =>
    [
        .. target.Each.Select((path, index) =>
            changes.FindLast(change => change.Kind == Change.Kinds.Fill && string.Join('.', change.Steps) == path) is { } change
                ? change.Fill
                : target.Filling?.Fills[target.Index ?? index].Under(null))
            .Select(thing => thing?.Name ?? "none"),
    ];

    private static Dictionary<string, Actor> Cast(Set set, IReadOnlyList<Change> changes, Progress progress)
    {
        var cast = set.Things.ToDictionary(entry => entry.Key, entry => new Actor(entry.Value, progress));
        // The order matters, as a later change replaces an earlier one of its kind. The first step
        // has to name a thing of the set, or the lookup throws.
        foreach (var change in changes) cast[change.Steps[0]].Apply(change);
        return cast;
    }
}
