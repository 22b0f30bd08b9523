/*
 * Builds a Set from its node in the library. Flatten first merges the set with the chain of sets
 * it is like. Read then makes all the things before it looks at any host, because 'on' and 'in'
 * may lead to a thing that comes later. CheckStack must pass before the Set is made, since its
 * constructor follows the hosts from thing to thing and would not come to an end in a circle.
 */
namespace Engine.Pictures;

/// <summary>Reads a set, with the one it is like.</summary>
internal static class SetReader
{
    private const int MaxThings = 1000;

    /// <summary>
    /// Entries under these names describe the set itself; all others are things.
    /// </summary>
    private static readonly string[] OwnKeys = ["like", "cameras", "vignette"];

    public static Set Read(Library library, string name)
    {
        var node = Flatten(library, name);
        var entries = node.Without(OwnKeys).Entries;
        var things = new OrderedDictionary<string, Thing>();
        foreach (var (key, value) in entries)
        {
            if (!Words.IsName(key.Value)) throw key.Error($"the name '{key.Value}' may hold only letters, digits, '-' and '_'");
            // The place of the key is used, so that errors point to where the thing is named.
            things[key.Value] = ThingReader.Read(library, key.Value, value.Map with { Place = key.Place });
        }
        if (things.Values.Sum(thing => thing.Weight) > ThingReader.MaxWeight) throw node.Error($"'{name}' holds too much to draw");

        var paths = new Paths(things);
        var hosts = new Dictionary<string, Set.Host>();
        foreach (var (key, value) in entries)
        {
            if (ReadHost(value.Map, paths) is { } host) hosts[key.Value] = host;
        }
        // Checked from each thing in turn, because every thing with a host starts a stack of its
        // own.
        foreach (var thing in hosts.Keys) CheckStack(thing, things, hosts);

        var cameras = new Dictionary<string, SKRect>();
        foreach (var (key, value) in node["cameras"]?.Map.Entries ?? []) cameras[key.Value] = ReadCamera(value);
        return new Set(name, things, hosts) { Cameras = cameras, Vignette = node["vignette"]?.Boolean ?? true };
    }

    private static MapNode Flatten(Library library, string name)
    {
        // Values are filled in before the merge, so that Changed compares the names of props as
        // they finally read.
        var own = library.Values.Expand(library.SetNodes[name]).Map;
        // Counts this set's own entries, 'like' and cameras among them. Each set in the chain is
        // checked by itself, so the merged one can hold more.
        if (own.Entries.Count > MaxThings) throw own.Error($"a set has at most {MaxThings} things");
        if (own["like"] is not { } like) return own;
        if (!library.SetNodes.ContainsKey(like.Text)) throw like.Error($"there is no set called '{like.Text}' (sets: {Words.List(library.SetNodes.Keys)})");

        // The label 'set a' stays on the library's reading list while the set below is read, so
        // 'a' like 'b' like 'a' ends in an error instead of endless recursion.
        var merged = library.Nested($"set {name}", like.Place, () => Flatten(library, like.Text)).Entries.ToList();
        foreach (var (key, value) in own.Entries)
        {
            var index = merged.FindIndex(entry => entry.Key.Value == key.Value);
            // New things go to the end and changed ones keep their index, which matters because
            // the order of entries becomes the order of drawing.
            if (index < 0) merged.Add((key, value));
            else merged[index] = (key, key.Value is "like" or "vignette" ? value : Changed(key.Value, merged[index].Value.Map, value.Map));
        }
        return new MapNode(own.Place, merged);
    }

    private static MapNode Changed(string name, MapNode before, MapNode changes)
    {
        // Another prop takes the old one's place, but has no use for its colours, poses and fills.
        if (changes["prop"] is { } prop && prop.Text != (before["prop"]?.Text ?? name))
        {
            // 'text' must go because ThingReader prefers it to a prop, and 'if' because Overlay
            // would keep the old ones beside the new.
            var placing = ThingReader.CommonKeys.Except(["text", "if", "pose"]);
            before = new MapNode(before.Place, [.. before.Entries.Where(entry => placing.Contains(entry.Key.Value))]);
        }
        return ThingReader.Overlay(changes, before);
    }

    private static Set.Host? ReadHost(MapNode settings, Paths paths)
    {
        var inside = settings["in"] is not null;
        if ((settings["in"] ?? settings["on"]) is not { } node) return null;
        if (inside && settings["on"] is not null) throw node.Error("a thing is either 'on' or 'in' something, not both");

        // The paths know the things with their fills, so a host may also be something inside a
        // slot.
        var target = paths.Find(node.Text, node.Place);
        if (target.IsRow) throw node.Error($"'{node.Text}' is a row: name one of its slots, {node.Text}.1 to {node.Text}.{target.Slots}");
        if (inside && target.Row is null) throw node.Error($"'in' needs a slot, and '{node.Text}' is not one ({target.Owner.Prop.Offer})");
        return new Set.Host(target.Path, inside, node.Place);
    }

    private static void CheckStack(string thing, OrderedDictionary<string, Thing> things, Dictionary<string, Set.Host> hosts)
    {
        List<string> stack = [thing];
        while (hosts.TryGetValue(stack[^1], out var host))
        {
            var next = Paths.ThingOf(host.Path);
            if (stack.Contains(next)) throw host.Place.Error($"'{next}' is on or in itself: {string.Join(" > ", stack)} > {next}");
            stack.Add(next);
            // Depths add up along the stack: a cup on a tray on a table counts all three, and the
            // error names the host that went over the limit.
            if (stack.Sum(name => things[name].Depth) > Prop.MaxDepth) throw host.Place.Error($"too many things are on or in one another: {string.Join(" > ", stack)}");
        }
    }

    /// <summary>
    /// The first two numbers are the centre and the width is also the height: [360, 360, 720]
    /// covers 0 to 720 both ways. A width below 1 is refused.
    /// </summary>
    private static SKRect ReadCamera(Node node) => node.Items is [var x, var y, { Number: >= 1 and var width }]
        ? SKRect.Create(x.Number - width / 2, y.Number - width / 2, width, width)
        : throw node.Error("a camera is [centre x, centre y, width]");
}
