/*
 * Turns colour text into colours. Parse splits the text at hyphens, looks up the first word as a
 * name or else as hex, and passes the result through Tone for each further word. Tone mixes
 * towards one of two fixed colours. An unknown word gives null, which Read turns into an error
 * that names the node's file and line.
 */
namespace Engine;

/// <summary>The collection's named colours, and the way colours are written in data files.</summary>
public static class Palette
{
    /// <summary>
    /// Lookup is case-sensitive, and a name must not contain a hyphen, because Parse would split
    /// it.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, SKColor> Named = new (string Name, string Hex)[]
    {
        ("white", "ffffff"), ("ivory", "fffaf0"), ("cream", "fbeed6"), ("sand", "e6c9a0"), ("tan", "e0ab74"),
        ("wood", "c58a55"), ("brown", "8a5a3b"), ("cocoa", "5b4034"), ("ink", "4a3229"), ("black", "000000"),
        ("red", "e9786b"), ("crimson", "c94f4f"), ("pink", "f4a9b8"), ("peach", "f6c3a0"), ("brick", "cc7650"),
        ("orange", "f29a4a"), ("gold", "f6c453"), ("yellow", "f9dc5c"), ("lime", "b5d96b"), ("green", "6db56f"),
        ("forest", "3f8259"), ("sage", "8fbfa8"), ("mint", "bfe6d0"), ("teal", "58a08f"), ("sky", "8fd0ee"),
        ("blue", "5b9bd0"), ("navy", "3c5687"), ("night", "28305a"), ("lilac", "c3aee3"), ("purple", "9474c4"),
        ("plum", "7a4b78"), ("silver", "d3dae1"), ("steel", "aab6c2"), ("stone", "b5ada1"), ("slate", "6f7d8c"),
        ("charcoal", "454b57"),
    }.ToDictionary(colour => colour.Name, colour => SKColor.Parse(colour.Hex));

    // Shades lean to a warm dark and tints to a warm white, which keeps derived tones from going grey.
    private static readonly SKColor Shade = new(0x3a, 0x20, 0x28);
    private static readonly SKColor Tint = new(0xff, 0xfc, 0xf2);

    /// <summary>Reads <c>red</c>, <c>#e9786b</c> or <c>#e9786b80</c>, with any tones after it: <c>red-dark</c>.</summary>
    public static SKColor? Parse(string text)
    {
        var words = text.Split('-');
        var colour = Named.TryGetValue(words[0], out var named) ? named : ParseHex(words[0]);
        // Tones apply from left to right, each on the last result, so red-dark-light is darkened
        // and then lightened. One unknown tone makes the whole colour null.
        foreach (var tone in words.Skip(1)) colour = colour is { } known ? Tone(known, tone) : null;
        return colour;
    }

    public static SKColor Read(Node node) => Parse(node.Text) ?? throw node.Error($"unknown colour '{node.Text}'");

    /// <summary>
    /// The target takes on the colour's own alpha, so a tone never changes transparency. White made
    /// dark is (227, 224, 225): red, for example, goes 14% of the way from 255 to 58.
    /// </summary>
    public static SKColor? Tone(SKColor colour, string tone) => tone switch
    {
        "dark" => Mix(colour, Shade.WithAlpha(colour.Alpha), .14f),
        "darker" => Mix(colour, Shade.WithAlpha(colour.Alpha), .3f),
        "darkest" => Mix(colour, Shade.WithAlpha(colour.Alpha), .58f),
        "light" => Mix(colour, Tint.WithAlpha(colour.Alpha), .2f),
        "lighter" => Mix(colour, Tint.WithAlpha(colour.Alpha), .45f),
        "lightest" => Mix(colour, Tint.WithAlpha(colour.Alpha), .75f),
        _ => null,
    };

    /// <summary>
    /// Blends the channels separately, alpha included: 0 gives the first colour and 1 the second.
    /// Rounding matters, as the plain cast would cut 223.78 to 223.
    /// </summary>
    public static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        byte Channel(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, amount));
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), Channel(from.Alpha, to.Alpha));
    }

    private static SKColor? ParseHex(string text)
    {
        // The lengths count the hash: three, six or eight digits. Four digits are refused here,
        // since Skia would read the first as alpha.
        if (!text.StartsWith('#') || text.Length is not (4 or 7 or 9)) return null;
        // Skia puts alpha first; SVG and our files put it last.
        return SKColor.TryParse(text.Length == 9 ? $"#{text[7..]}{text[1..7]}" : text, out var colour) ? colour : null;
    }
}
