/*
 * Builds the outline of one shape element, in the element's own coordinates. PropReader first
 * checks the element's name and attributes against the table here, then calls Read, which picks
 * the geometry by name and the fill rule from the style. Text goes through a path drawn at a fixed
 * size and scaled by Transform, which Shape also uses to measure turned outlines. The paths
 * returned are new ones, and the builders are disposed of here.
 */
namespace Engine.Pictures;

/// <summary>Turns SVG's shape elements into paths.</summary>
internal static class Outlines
{
    /// <summary>The elements that are shapes, and the attributes that give each its outline.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Attributes = new Dictionary<string, string[]>
    {
        ["path"] = ["d"],
        ["rect"] = ["x", "y", "width", "height", "rx", "ry"],
        ["circle"] = ["cx", "cy", "r"],
        ["ellipse"] = ["cx", "cy", "rx", "ry"],
        ["line"] = ["x1", "y1", "x2", "y2"],
        ["polygon"] = ["points"],
        ["polyline"] = ["points"],
        ["text"] = ["x", "y"],
        ["shadow"] = ["cx", "cy", "rx", "ry"],
        ["glow"] = ["cx", "cy", "r"],
    };

    public static SKPath Read(Tag tag, Style style)
    {
        using var builder = new SKPathBuilder();
        switch (tag.Name)
        {
            case "path":
                using (var path = SKPath.ParseSvgPathData(tag.Require("d")))
                {
                    builder.AddPath(path ?? throw tag.Error("d", "the path data cannot be read (count the numbers after each command)"), 0, 0);
                }
                break;
            case "rect":
                // A radius that is missing copies the other: rx="4" alone gives 4 by 4, and with
                // neither the corners are square.
                builder.AddRoundRect(Box(tag), tag.Number("rx", tag.Number("ry", 0)), tag.Number("ry", tag.Number("rx", 0)));
                break;
            case "circle" or "glow":
                builder.AddCircle(tag.Number("cx", 0), tag.Number("cy", 0), tag.Size("r"));
                break;
            case "ellipse" or "shadow":
                // An empty box at the centre grows by the radii: cx = 10 and rx = 4 run from 6 to
                // 14.
                builder.AddOval(SKRect.Inflate(SKRect.Create(tag.Number("cx", 0), tag.Number("cy", 0), 0, 0), tag.Size("rx"), tag.Size("ry")));
                break;
            case "line":
                builder.MoveTo(tag.Number("x1", 0), tag.Number("y1", 0));
                builder.LineTo(tag.Number("x2", 0), tag.Number("y2", 0));
                break;
            case "text":
                // Here x and y are the middle of the text, not the start of its baseline as in
                // SVG.
                using (var text = Text(tag.Xml.Value.Trim(), style.FontSize, out _)) builder.AddPath(text, tag.Number("x", 0), tag.Number("y", 0));
                break;
            default:
                var numbers = tag.Numbers("points");
                // Polygon and polyline are what is left in the table for this case. An odd count
                // would leave a last pair without its y.
                if (numbers.Length < 4 || numbers.Length % 2 != 0) throw tag.Error("points", "expected two or more pairs of numbers");
                builder.AddPoly(numbers.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1])).ToArray(), tag.Name == "polygon");
                break;
        }
        builder.FillType = style.EvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return builder.Detach();
    }

    public static SKRect Box(Tag tag) => SKRect.Create(tag.Number("x", 0), tag.Number("y", 0), tag.Size("width"), tag.Size("height"));

    /// <summary>Bold text about the origin, centred on the height of its capitals.</summary>
    public static SKPath Text(string text, float size, out float width)
    {
        // Outlines are taken at one large size, so that small text keeps its spacing in a close-up.
        const float drawnSize = 200;
        using var font = new SKFont(Fonts.Bold, drawnSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var advance = font.MeasureText(text);
        // With y pointing down, a baseline half a capital's height below the origin puts the
        // capitals evenly about it.
        using var path = font.GetTextPath(text, new SKPoint(-advance / 2, font.Metrics.CapHeight / 2));
        // An advance of 500 at the drawn size is 40 at size 16.
        width = advance * size / drawnSize;
        return Transform(path, Matrix3x2.CreateScale(size / drawnSize));
    }

    public static SKPath Transform(SKPath path, Matrix3x2 matrix)
    {
        using var builder = new SKPathBuilder();
        builder.AddPath(path, Boxes.ToSkia(matrix));
        // Adding a path does not bring its fill rule along, so without this an even-odd shape
        // could lose its holes.
        builder.FillType = path.FillType;
        return builder.Detach();
    }
}
