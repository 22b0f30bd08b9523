using System.Globalization;

namespace Engine;

/// <summary>A value read from a YAML file. Nodes never change, so a parsed file can be shared.</summary>
public abstract record Node(Place Place)
{
    public DataException Error(string message) => Place.Error(message);

    public string Text => this is Scalar scalar ? scalar.Value : throw Error("expected a single value");

    public MapNode Map => this switch
    {
        MapNode map => map,
        Scalar { Value: "" } => new MapNode(Place, []),
        _ => throw Error("expected 'name: value' pairs"),
    };

    /// <summary>The entries of a list. Anything else counts as a list of one.</summary>
    public IReadOnlyList<Node> Items => this is ListNode list ? list.Entries : [this];

    public float Number => float.TryParse(Text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
        ? number
        : throw Error($"'{Text}' is not a number");

    public int Integer => int.TryParse(Text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Error($"'{Text}' is not a whole number");

    public bool Boolean => bool.TryParse(Text, out var value) ? value : throw Error($"'{Text}' is not true or false");

    /// <summary><c>[x, y]</c>, or one number for both.</summary>
    public Vector2 Pair => Items switch
    {
        [var both] => new Vector2(both.Number),
        [var x, var y] => new Vector2(x.Number, y.Number),
        _ => throw Error("expected [x, y]"),
    };

    /// <summary>This node with each scalar value in it exchanged for what <paramref name="replace"/> gives.</summary>
    public Node Substitute(Func<Scalar, Node> replace) => this switch
    {
        ListNode list => new ListNode(Place, [.. list.Entries.Select(entry => entry.Substitute(replace))]),
        MapNode map => new MapNode(Place, [.. map.Entries.Select(entry => (entry.Key, entry.Value.Substitute(replace)))]),
        _ => replace((Scalar)this),
    };
}

/// <summary>A word, number or text.</summary>
public sealed record Scalar(Place Place, string Value) : Node(Place);

/// <summary>A list of nodes.</summary>
public sealed record ListNode(Place Place, IReadOnlyList<Node> Entries) : Node(Place);
