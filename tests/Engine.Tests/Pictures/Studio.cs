/*
 * Supplies the picture tests with a small set of props, a ready-made room and helpers to build
 * books, state facts and turn results into text or pixels. Book joins the YAML with a lookup that
 * finds prop texts by name, and the resulting pictures go to Text for their boxes or to Paint for
 * their pixels. The measures are shared by the expected numbers throughout these tests, so
 * changing one here changes results in many places.
 */
namespace Engine.Tests.Pictures;

/// <summary>A few props with round measures, and ways to look at the pictures made of them.</summary>
internal static class Studio
{
    public static readonly Place Here = new("scene.yaml", 7);

    /// <summary>
    /// Shapes are placed around the origin on purpose-friendly numbers: the tile is centred, while
    /// table and chest stand on y = 0. The pin reaches from near its centre to one side, so turning
    /// it is visible. When open, the chest's lid swings about its left end and the inside slot
    /// appears.
    /// </summary>
    private static readonly Dictionary<string, string> Props = new()
    {
        ["wall"] = """<svg><rect width="720" height="720" fill="#fff"/></svg>""",
        ["tile"] = """<svg><colors color="#f00"/><rect x="-10" y="-10" width="20" height="20" fill="$color"/></svg>""",
        ["pin"] = """<svg viewBox="-10 -10 20 20"><rect x="-2" y="-10" width="4" height="8" fill="#fff"/></svg>""",
        ["table"] = """
            <svg>
              <shadow rx="150" ry="20"/>
              <rect x="-100" y="-100" width="200" height="100" fill="wood to brown"/>
              <slot id="top" x="0" y="-140" width="100" height="40" align="bottom"/>
            </svg>
            """,
        ["chest"] = """
            <svg>
              <colors body="#00f"/>
              <g when="open"><slot id="inside" x="-20" y="-100" width="40" height="60" align="bottom"/></g>
              <rect x="-50" y="-40" width="100" height="40" fill="$body"/>
              <rect id="lid" x="-50" y="-50" width="100" height="10" fill="$body-dark" pivot="-50 -40" pose-open="rotate(-90)"/>
              <repeat count="3" dx="30"><slot id="dials" x="-40" y="-30" width="20" height="20"/></repeat>
            </svg>
            """,
    };

    /// <summary>
    /// Key is placed in a chest that is defined further down, and ghost is hidden unless a name
    /// shows it. Tests append further sets to this text, which works because sets is its last
    /// section.
    /// </summary>
    public const string Room = """
        values: {code: [tile, pin, tile]}
        things:
          Key: {prop: tile, color: "#0f0"}
        sets:
          room:
            vignette: false
            wall:
            Key: {in: chest.inside, when: not got Key}
            table: {at: [300, 500]}
            chest:
              on: table.top
              open: Opened
              dials: {faces: [pin, tile], answer: $code, solved: Opened}
            ghost: {prop: tile, at: [100, 100], when: never, if: {Lever=2: dx=50}}
            cameras: {corner: [360, 360, 360]}
        """;

    /// <summary>
    /// The name "prop" is answered by the argument, so a test can supply one prop of its own; an
    /// unknown name gives null.
    /// </summary>
    public static PictureBook Book(string yaml = Room, string? prop = null) =>
        new(Yaml.Parse("pictures.yaml", yaml), name => name == "prop" ? prop : Props.GetValueOrDefault(name));

    /// <summary>
    /// Splits at commas without trimming, so facts must be listed with no space after the comma.
    /// </summary>
    public static IFacts Facts(string list) => new Listed(list.Split(','));

    /// <summary>A box as "left top right bottom", in whole units.</summary>
    public static string? Text(SKRect? box) => box is { } known && SKRectI.Round(known) is var whole ? $"{whole.Left} {whole.Top} {whole.Right} {whole.Bottom}" : null;

    /// <summary>
    /// The caller must dispose the bitmap. Its size is cut to whole pixels, so a side of 720 at
    /// scale .75 becomes 540, and it is cleared to transparent, which is what unpainted spots read
    /// as.
    /// </summary>
    public static SKBitmap Paint(Picture picture, SKColor? tint = null, float scale = 1)
    {
        var bitmap = new SKBitmap((int)(picture.Size.Width * scale), (int)(picture.Size.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        picture.Draw(canvas, SKRect.Create(picture.Size), tint ?? SKColors.White);
        return bitmap;
    }

    private sealed record Listed(string[] Holding) : IFacts
    {
        /// <summary>
        /// Facts are compared as whole strings: "Lever=2" holds when exactly that text was listed,
        /// with no notion of a lever having one value at a time.
        /// </summary>
        public bool Holds(string fact) => Holding.Contains(fact);
    }
}
