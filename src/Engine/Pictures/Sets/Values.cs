/*
 * Copies a tree of nodes and fills in the references in its text. Expand goes through lists and
 * maps; a scalar goes to ExpandWhole, which can put a list or map in its place, or on to
 * ExpandText, which puts in text. Both look names up with Find. An instance fills in either $each
 * alone or everything else, so that $each survives the first pass until WithEach supplies the
 * entry.
 */
using System.Text.RegularExpressions;

namespace Engine.Pictures;

/// <summary>Named nodes that stand in for <c>$name</c> and <c>$name.2</c>.</summary>
/// <param name="visit">Told of each node that is copied.</param>
internal sealed partial class Values(MapNode values, Action<Node>? visit = null, bool onlyEach = false)
{
    private const string Each = "each";
    private const int MaxLength = 4096;

    /// <summary>Puts one entry of a list in the place of <c>$each</c>, which other values leave alone.</summary>
    public Node WithEach(Node node, Node entry) => new Values(new MapNode(entry.Place, [(new Scalar(entry.Place, Each), entry)]), visit, true).Expand(node);

    public Node Expand(Node node)
    {
        // Called before the node's children are copied, so a visitor that throws, as the library's
        // does at its limit, stops the work midway.
        visit?.Invoke(node);
        return node switch
        {
            ListNode list => new ListNode(list.Place, [.. list.Entries.Select(Expand)]),

            // A row inside a row has its own $each, and can use the outer one only as its list.
            MapNode map when onlyEach && map[Each] is not null =>
                new MapNode(map.Place, [.. map.Entries.Select(entry => entry.Key.Value == Each ? (entry.Key, Expand(entry.Value)) : entry)]),
            MapNode map => new MapNode(map.Place, [.. map.Entries.Select(entry => (ExpandText(entry.Key), Expand(entry.Value)))]),
            _ => ExpandWhole((Scalar)node),
        };
    }

    /// <summary>
    /// A list or map can stand in only for a whole scalar: '$colours' becomes the list, while 'my
    /// $colours' is an error. What is put in is not expanded again, so a value that mentions itself
    /// cannot loop.
    /// </summary>
    private Node ExpandWhole(Scalar scalar) =>
        Reference().Match(scalar.Value) is { Success: true } match && match.Length == scalar.Value.Length && Find(match, scalar) is { } value and not Scalar
            ? value
            : ExpandText(scalar);

    private Scalar ExpandText(Scalar scalar)
    {
        if (!scalar.Value.Contains('$')) return scalar;
        // Starts at the length of the unfilled text and grows with each value, so it errs on the
        // high side: '$a$a' with a value of 10 characters counts 4 + 20 = 24. The check comes
        // before the filled text is put together.
        var length = scalar.Value.Length;
        return new Scalar(scalar.Place, Reference().Replace(scalar.Value, match => Find(match, scalar) switch
        {
            null => match.Value,
            Scalar value => (length += value.Value.Length) <= MaxLength ? value.Value : throw scalar.Error("the text is too long with its values filled in"),
            _ => throw scalar.Error($"'{match.Value}' has several entries, so it cannot stand inside '{scalar.Value}' (pick one: {match.Value}.1)"),
        }));
    }

    private Node? Find(Match match, Scalar user)
    {
        var name = match.Groups[1].Value;
        // Null means that the name belongs to the other kind of instance, and the reference stays
        // as written.
        if (name == Each != onlyEach) return null;
        var value = values[name] ?? throw user.Error($"unknown value '${name}' (values: {Words.List(values.Entries.Select(entry => entry.Key.Value))})");
        // Each number goes one list deeper, counting from 1: '$rows.2.1' is the first entry of the
        // second list. Zero, or a number too large for an int, is refused like any other missing
        // entry.
        foreach (Capture capture in match.Groups[2].Captures)
        {
            if (value is not ListNode list) throw user.Error($"'{match.Value}' asks for an entry of something that is not a list");
            value = int.TryParse(capture.Value, out var number) && number >= 1 && number <= list.Entries.Count
                ? list.Entries[number - 1]
                : throw user.Error($"'{match.Value}' does not exist: the entries run from 1 to {list.Entries.Count}");
        }
        return value;
    }

    /// <summary>
    /// A dot counts only before digits, so in '$name.svg' the reference is '$name' and '.svg'
    /// stays.
    /// </summary>
    [GeneratedRegex(@"\$([A-Za-z_]\w*)(?:\.(\d+))*")]
    private static partial Regex Reference();
}
