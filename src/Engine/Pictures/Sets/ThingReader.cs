/*
 * Makes a Thing from a name and its settings. The static Read follows named things down to a prop
 * or a text, laying the settings of each under those gathered so far. An instance then sorts the
 * merged settings by what that prop offers: colours, poses, and rows, which go to FillReader.
 * Changes under 'if' come after the rows, because their paths may lead into the fills, and weight,
 * depth and facts are totalled last from the prop and all it may hold.
 */
namespace Engine.Pictures;

/// <summary>Reads a thing's settings, laid over those of the named thing that it is made from.</summary>
internal sealed class ThingReader(Library library, string name, Prop prop)
{
    public const long MaxWeight = 200_000;

    public static readonly string[] CommonKeys = ["prop", "text", "at", "scale", "rotate", "flip", "opacity", "tint", "on", "in", "when", "if", "pose"];

    private const int MaxTextLength = 40;

    /// <summary>
    /// The Thing receives this very dictionary while facts are still being added for its 'if's and
    /// fills, so it must be added to and not replaced.
    /// </summary>
    private readonly Dictionary<string, Place> facts = [];

    /// <summary>Reads a thing that is a <paramref name="name"/> unless its settings give another prop.</summary>
    public static Thing Read(Library library, string name, MapNode settings)
    {
        // Taken before the loop, since Overlay may bring in the 'prop' of a named thing and the
        // name would then change.
        var shownAs = settings["prop"]?.Text ?? settings["text"]?.Text ?? name;
        var source = settings["prop"] ?? new Scalar(settings.Place, name);

        // A name met for the second time is the prop's, as in "mole: {prop: mole}".
        var seen = new HashSet<string>();
        // With 'a: {prop: b}' and 'b: {tint: red}', reading 'a' lays b's tint under a's settings.
        // The source then stays 'b', which has been seen, so the loop ends and 'b' is looked up as
        // a prop. A 'text' at any level ends it too.
        while (settings["text"] is null && library.ThingNodes.TryGetValue(source.Text, out var node) && seen.Add(source.Text))
        {
            library.Spend(seen.Count, source.Place);
            var named = library.Values.Expand(node).Map;
            settings = Overlay(settings, named);
            source = named["prop"] ?? new Scalar(named.Place, source.Text);
        }

        // A glyph is drawn as text unless a prop has that name.
        var text = settings["text"] ?? (Prop.IsGlyph(source.Text) && !library.HasProp(source.Text) ? source : null);
        if (text?.Text.Length is 0 or > MaxTextLength) throw text.Error($"a text has 1 to {MaxTextLength} characters");
        var prop = text is null ? library.Prop(source.Text, source.Place) : library.Text(text.Text);
        return new ThingReader(library, shownAs, prop).Read(settings);
    }

    /// <summary>Each key of <paramref name="top"/> replaces the one below it, except that the <c>if</c>s of both hold.</summary>
    public static MapNode Overlay(MapNode top, MapNode under)
    {
        // The result may hold several 'if' entries, those from below first, so a reader must go
        // through the entries and not look up one key.
        var replaced = top.Entries.Select(entry => entry.Key.Value).Where(key => key != "if").ToHashSet();
        // 'on' and 'in' exclude each other, so either one on top removes both from below;
        // otherwise moving a thing from 'on' to 'in' would leave it with two hosts.
        if (replaced.Contains("on") || replaced.Contains("in")) replaced.UnionWith(["on", "in"]);
        return new MapNode(top.Place, [.. under.Entries.Where(entry => !replaced.Contains(entry.Key.Value)), .. top.Entries]);
    }

    private Thing Read(MapNode settings)
    {
        library.Spend(settings.Entries.Count + 1, settings.Place);
        var colours = new Dictionary<string, SKColor>();
        var poses = new List<(string, Condition?, float)>();
        var rows = new Dictionary<string, Row>();
        foreach (var (key, value) in settings.Entries)
        {
            // 'pose' is also a common key, so it is handled before those are skipped. A pose used
            // as a key takes a number as its fixed amount; any other text is a condition that
            // applies the pose in full.
            if (key.Value == "pose") poses.AddRange(value.Items.Where(pose => pose.Text != "none").Select(pose => (ReadPose(pose), (Condition?)null, 1f)));
            else if (CommonKeys.Contains(key.Value)) continue;
            else if (prop.Colours.ContainsKey(key.Value)) colours[key.Value] = Words.Colour(value.Text, value.Place);
            else if (prop.Poses.Contains(key.Value)) poses.Add(Words.Number(value.Text) is { } amount ? (key.Value, null, amount) : (key.Value, Ask(value), 1));
            else if (prop.Rows.TryGetValue(key.Value, out var count)) rows[key.Value] = new FillReader(library, key.Value, Ask).ReadRow(value, count);
            else throw key.Error($"unknown key '{key.Value}' ({prop.Offer}; any thing takes {Words.List(CommonKeys)})");
        }

        // 'flip' turns only the first number of the scale: [2, 2] becomes [-2, 2]. An opacity
        // outside 0 to 1 is brought to the nearer end.
        var thing = new Thing(name, prop)
        {
            At = settings["at"]?.Pair ?? default,
            Scale = (settings["scale"]?.Pair ?? Vector2.One) * new Vector2(settings["flip"]?.Boolean == true ? -1 : 1, 1),
            Rotate = settings["rotate"] is { } angle ? Angles.Read(angle.Text, angle.Place) : 0,
            Opacity = Math.Clamp(settings["opacity"]?.Number ?? 1, 0, 1),
            Tint = settings["tint"] is { } tint ? Words.Colour(tint.Text, tint.Place) : SKColors.White,
            When = settings["when"] is { } when ? Ask(when) : null,
            Colours = colours,
            Poses = poses,
            Rows = rows,
            Facts = facts,
        };
        // Changes see one thing, 'it', and need its rows to resolve paths. So the thing is built
        // first, and its 'if's are added to a copy at the end.
        var changes = new ChangeReader(library, new Paths(new Dictionary<string, Thing> { [Paths.Self] = thing }));
        var ifs = settings.Entries.Where(entry => entry.Key.Value == "if").SelectMany(entry => entry.Value.Map.Entries)
            .Select(entry => (When: Ask(entry.Key), Changes: changes.ReadOwn(entry.Value, prop))).ToList();

        // Every choice counts, whether or not its condition can hold together with the others, so
        // the weight is an upper limit. A fill repeated over three slots is in this list three
        // times.
        var inner = rows.Values.SelectMany(row => row.Fills).SelectMany(fill => fill.Things)
            .Concat(ifs.SelectMany(entry => entry.Changes).Select(change => change.Fill).OfType<Thing>()).ToList();
        // Repeated fills are the same object, so their facts need reading just once. TryAdd keeps
        // the place noted first.
        foreach (var (fact, place) in inner.Distinct<Thing>(ReferenceEqualityComparer.Instance).SelectMany(fill => fill.Facts)) facts.TryAdd(fact, place);
        var weight = prop.Weight + inner.Sum(fill => fill.Weight);
        // Depth takes the deepest fill and not the sum, as fills lie beside one another; with no
        // fills it adds 0.
        var depth = prop.Depth + inner.Select(fill => fill.Depth).DefaultIfEmpty().Max();
        if (weight > MaxWeight || depth > Prop.MaxDepth) throw settings.Error($"'{name}' holds too much to draw");
        return thing with { Ifs = ifs, Weight = weight, Depth = depth };
    }

    private string ReadPose(Node pose) => prop.Poses.Contains(pose.Text) ? pose.Text : throw pose.Error($"unknown pose '{pose.Text}' ({prop.Offer})");

    /// <summary>
    /// Also handed to FillReader, so that conditions inside a row are noted as facts of this thing.
    /// </summary>
    private Condition Ask(Node node)
    {
        var condition = Condition.Parse(node.Text, node.Place);
        foreach (var fact in condition.Facts) facts.TryAdd(fact, node.Place);
        return condition;
    }
}
