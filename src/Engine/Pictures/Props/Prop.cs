namespace Engine.Pictures;

/// <summary>A drawing with colours, poses, parts and slots, as read from one SVG file.</summary>
internal sealed class Prop
{
    public const string InkName = "color";

    /// <summary>The most levels of elements that may lie inside one another, across props. Drawing recurses as deep.</summary>
    public const int MaxDepth = 150;

    public static readonly SKColor DefaultInk = Palette.Named["ink"];

    public required string Name { get; init; }
    public required Element Root { get; init; }
    public SKRect? ViewBox { get; init; }
    public string Comment { get; init; } = "";
    public IReadOnlyDictionary<string, Colour> Colours { get; init; } = new Dictionary<string, Colour>();
    public IReadOnlyList<string> Poses { get; init; } = [];
    public IReadOnlyList<string> Parts { get; init; } = [];

    /// <summary>How many slots there are with each id.</summary>
    public IReadOnlyDictionary<string, int> Rows { get; init; } = new Dictionary<string, int>();

    /// <summary>How many elements drawing it takes, those of included props too.</summary>
    public int Weight { get; init; } = 1;

    public int Depth { get; init; } = 1;

    /// <summary>What can be set on the prop, for messages.</summary>
    public string Offer => $"'{Name}' has colours: {Words.List(Colours.Keys)}; poses: {Words.List(Poses)}; parts: {Words.List(Parts)}; "
        + $"slots: {Words.List(Rows.Select(row => row.Value == 1 ? row.Key : $"{row.Key} ({row.Value})"))}";

    public static bool IsGlyph(string name) => name.Length is 1 or 2 && name.All(letter => char.IsAsciiDigit(letter) || char.IsAsciiLetterUpper(letter));

    /// <summary>A prop of bold text, whose font size is four fifths of the height that it is fitted to.</summary>
    public static Prop OfText(string text)
    {
        var path = Outlines.Text(text, 80, out var width);
        return new Prop
        {
            Name = text,
            Root = new Element { Shape = new Shape(path, new Style { Fill = Brush.Plain(new Colour(default, InkName, [])) }) },
            ViewBox = SKRect.Create(-width / 2, -50, Math.Max(width, 1), 100),
            Colours = new Dictionary<string, Colour> { [InkName] = new(DefaultInk) },
        };
    }
}
