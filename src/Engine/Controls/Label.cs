/*
 * Lays out a string and draws it centred vertically in its box. Draw and FittedSize both go
 * through Arrange, which tries ever smaller sizes with LineBreaker.Wrap and keeps the result, so
 * the search runs again only when the text or the box size differs. Draw then places each line
 * whole, or rune by rune while LetterPose is set.
 */
namespace Engine;

/// <summary>The text control. It wraps its text, and shrinks it until it fits the box.</summary>
public sealed class Label : Graphic
{
    private const float LineSpacing = 1.4f;

    private Layout? layout;

    public Label() => Color = Palette.Named["cocoa"];

    public string Text { get; set => Change(ref field, value); } = "";
    public float FontSize { get; set; } = 32;
    public bool Bold { get; set; }
    public SKTextAlign Align { get; set; } = SKTextAlign.Center;

    /// <summary>The size that the text is drawn at after shrinking.</summary>
    public float FittedSize => Arrange().Size;

    /// <summary>Lifts and scales each letter, by its index, while a <see cref="TextEffect"/> plays.</summary>
    internal Func<int, (float Lift, float Scale)>? LetterPose { get; set => Change(ref field, value); }

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        var (_, _, size, lines) = Arrange();
        using var font = Font(size);
        using var paint = new SKPaint { Color = Color, IsAntialias = true };
        // The first baseline: three lines at size 20 put it 28 above the middle, then half a
        // capital's height lower, so that the capitals are centred and not the baselines.
        var y = box.MidY - (lines.Count - 1) * size * LineSpacing / 2 + font.Metrics.CapHeight / 2;
        // Counts runes across all the wrapped lines, inner spaces included, but not the spaces
        // trimmed from line ends.
        var letter = 0;
        foreach (var line in lines)
        {
            var spare = box.Width - font.MeasureText(line);
            var x = box.Left + Align switch { SKTextAlign.Left => 0, SKTextAlign.Right => spare, _ => spare / 2 };
            if (LetterPose is null) canvas.DrawText(line, x, y, SKTextAlign.Left, font, paint);
            else
            {
                foreach (var rune in line.EnumerateRunes())
                {
                    var (lift, scale) = LetterPose(letter++);
                    var width = font.MeasureText(rune.ToString());
                    using var restore = new SKAutoCanvasRestore(canvas);
                    // The letter scales about its middle on the baseline, while x advances by the
                    // unscaled width, so its neighbours stay put.
                    canvas.Translate(x + width / 2, y - lift * size);
                    canvas.Scale(scale);
                    canvas.DrawText(rune.ToString(), 0, 0, SKTextAlign.Center, font, paint);
                    x += width;
                }
            }
            y += size * LineSpacing;
        }
    }

    private SKFont Font(float size) =>
        new(Bold ? Fonts.Bold : Fonts.Regular, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private Layout Arrange()
    {
        if (layout?.Text == Text && layout.Box == Object.Size) return layout;
        for (var size = FontSize; ; size *= .95f)
        {
            using var font = Font(size);
            var lines = LineBreaker.Wrap(Text, Object.Size.X, text => font.MeasureText(text));
            var height = size * (1 + (lines.Count - 1) * LineSpacing);
            // Height alone is not enough, because Wrap leaves a word that is too wide whole.
            var fits = height <= Object.Size.Y && lines.TrueForAll(line => font.MeasureText(line) <= Object.Size.X);
            // Below 6 the search ends even if the text still overflows.
            if (fits || size < 6) return layout = new Layout(Text, Object.Size, size, lines);
        }
    }

    private sealed record Layout(string Text, Vector2 Box, float Size, List<string> Lines);
}
