/*
 * Indexes a prop's elements by id and turns their attributes into colours, brushes, styles and
 * clip paths. The constructor gathers the colours first, since the readers look names up among
 * them. Gradients and clip paths are read when something first refers to them, then kept by
 * element, so later users share one result.
 */
namespace Engine.Pictures;

/// <summary>What the elements of one prop file can refer to: its colours, gradients, clip paths and other elements.</summary>
internal sealed class Definitions
{
    public static readonly string[] StyleAttributes =
    [
        "fill", "fill-opacity", "fill-rule", "stroke", "stroke-width", "stroke-opacity", "stroke-linecap", "stroke-linejoin",
        "stroke-dasharray", "stroke-dashoffset", "font-size",
    ];

    private const int MaxColours = 32;
    private const int MaxClipShapes = 64;

    /// <summary>
    /// Elements without an id are grouped under null, and an unknown id gives an empty group
    /// instead of an exception.
    /// </summary>
    private readonly ILookup<string?, Tag> byId;
    private readonly Dictionary<Tag, Brush> gradients = [];
    private readonly Dictionary<Tag, SKPath> clips = [];

    public Definitions(Tag root)
    {
        byId = root.Descendants.ToLookup(tag => tag["id"]);
        foreach (var tag in root.Children.Where(tag => tag.Name == "colors"))
        {
            // A colour can be made only from those before it, so none can be made from itself.
            foreach (var name in tag.Attributes)
            {
                // The count is checked before adding, so the 33rd colour is the one that fails.
                if (Colours.Count == MaxColours || !Colours.TryAdd(name, ReadColour(tag, name))) throw tag.Error(name, "is given twice, or is one colour too many");
            }
        }
    }

    public Dictionary<string, Colour> Colours { get; } = [];

    public Colour ReadColour(Tag tag, string attribute) => Colour.Read(tag.Require(attribute), Colours.Keys, tag.PlaceOf(attribute));

    /// <summary>The element that an attribute names by <c>#id</c> or <c>url(#id)</c>.</summary>
    public Tag Find(Tag tag, string attribute, params string[] kinds)
    {
        var text = tag.Require(attribute);
        // Both `url(#glow)` and `#glow` come out as `#glow`, and the id is what follows the hash.
        var reference = text.StartsWith("url(", StringComparison.Ordinal) && text.EndsWith(')') ? text[4..^1] : text;
        if (!reference.StartsWith('#')) throw tag.Error(attribute, $"'{text}' is not the #id of something in this file");
        // If several elements share an id, the first of a wanted kind is taken; with no kinds
        // given, any element will do.
        return byId[reference[1..]].FirstOrDefault(found => kinds.Length == 0 || kinds.Contains(found.Name))
            ?? throw tag.Error(attribute, $"there is no {string.Join(" or ", kinds.DefaultIfEmpty("element"))} with the id '{reference[1..]}'");
    }

    /// <summary>
    /// An absent attribute takes the outer style's value. A given one replaces it, opacities
    /// included: they are not multiplied with the outer ones. A fill or stroke of `none` gives null
    /// and so does not fall back to the outer brush.
    /// </summary>
    public Style ReadStyle(Tag tag, Style outer) => new()
    {
        Fill = tag["fill"] is null ? outer.Fill : ReadBrush(tag, "fill"),
        FillOpacity = tag.Fraction("fill-opacity", outer.FillOpacity),
        EvenOdd = tag.Choice("fill-rule", outer.EvenOdd, ("evenodd", true), ("nonzero", false)),
        Stroke = tag["stroke"] is null ? outer.Stroke : ReadBrush(tag, "stroke"),
        StrokeOpacity = tag.Fraction("stroke-opacity", outer.StrokeOpacity),
        Width = tag.Number("stroke-width", outer.Width),
        Cap = tag.Choice("stroke-linecap", outer.Cap, ("round", SKStrokeCap.Round), ("butt", SKStrokeCap.Butt), ("square", SKStrokeCap.Square)),
        Join = tag.Choice("stroke-linejoin", outer.Join, ("round", SKStrokeJoin.Round), ("miter", SKStrokeJoin.Miter), ("bevel", SKStrokeJoin.Bevel)),
        Dashes = tag["stroke-dasharray"] is null ? outer.Dashes : ReadDashes(tag),
        DashOffset = tag.Number("stroke-dashoffset", outer.DashOffset),
        FontSize = tag.Number("font-size", outer.FontSize),
    };

    /// <summary>
    /// The path stays in the dictionary and is handed to later users too, so callers must not
    /// dispose of it.
    /// </summary>
    public SKPath ReadClip(Tag user)
    {
        var tag = Find(user, "clip-path", "clipPath");
        if (clips.TryGetValue(tag, out var clip)) return clip;

        tag.Allow(["id"]);
        if (tag.Children.Count() is 0 or > MaxClipShapes) throw tag.Place.Error($"a <clipPath> holds 1 to {MaxClipShapes} shapes");
        // A lone shape is returned as it is, without a union.
        return clips[tag] = tag.Children.Select(ReadClipShape)
            .Aggregate((all, next) => all.Op(next, SKPathOp.Union) ?? throw tag.Place.Error("the shapes of this <clipPath> cannot be joined"));
    }

    private SKPath ReadClipShape(Tag tag)
    {
        var matrix = Movement.Read(tag, "transform").At(1);
        if (tag.Name == "use")
        {
            var used = Find(tag, "href");
            // Matrices apply from left to right: the used element's own transform, then the x and
            // y shift, then the transform of the `use`. With x at 10 and a `use` that doubles, the
            // point 0 lands at 20.
            matrix = Movement.Read(used, "transform").At(1) * Matrix3x2.CreateTranslation(tag.Number("x", 0), tag.Number("y", 0)) * matrix;
            // From here on the used element counts, its fill rule included. A `use` that points to
            // another `use` fails the check below.
            tag = used;
        }
        if (!Outlines.Attributes.ContainsKey(tag.Name)) throw tag.Place.Error($"a <clipPath> holds only shapes, not <{tag.Name}>");
        // `clip-rule` wins over `fill-rule`, and anything but `evenodd` leaves the rule off.
        using var path = Outlines.Read(tag, new Style { EvenOdd = (tag["clip-rule"] ?? tag["fill-rule"]) == "evenodd" });
        return Outlines.Transform(path, matrix);
    }

    private static float[]? ReadDashes(Tag tag)
    {
        if (tag["stroke-dasharray"] == "none") return null;
        var dashes = tag.Numbers("stroke-dasharray");
        if (dashes.Any(dash => dash < 0) || dashes.Sum() < .5f) throw tag.Error("stroke-dasharray", "expected lengths that add up to .5 or more");
        // Skia needs an even number of lengths, so an odd list is repeated: 5 3 2 becomes 5 3 2 5
        // 3 2.
        return dashes.Length % 2 == 0 ? dashes : [.. dashes, .. dashes];
    }

    /// <summary>
    /// Null means that nothing is painted.
    /// </summary>
    private Brush? ReadBrush(Tag tag, string attribute)
    {
        var text = tag.Require(attribute);
        if (text == "none") return null;
        if (text.StartsWith("url(", StringComparison.Ordinal))
        {
            var gradient = Find(tag, attribute, "linearGradient", "radialGradient");
            return gradients.TryGetValue(gradient, out var known) ? known : gradients[gradient] = ReadGradient(gradient);
        }

        // Split stops at 32 pieces, and the last keeps whatever text remains.
        Brush.Stop[] stops = [.. text.Split(" to ", MaxColours, StringSplitOptions.TrimEntries)
            .Select(word => new Brush.Stop(Colour.Read(word, Colours.Keys, tag.PlaceOf(attribute)), 1))];
        // Stops are spread evenly: three get the offsets 0, .5 and 1. A single colour needs no
        // gradient, which also avoids dividing by zero.
        return new Brush(stops, stops.Length == 1 ? null : new Gradient([.. stops.Select((_, i) => i / (stops.Length - 1f))], default, new SKPoint(0, 1)));
    }

    private Brush ReadGradient(Tag tag)
    {
        var stops = tag.Children.ToList();
        if (stops.Count is < 2 or > MaxColours || stops.Any(stop => stop.Name != "stop")) throw tag.Place.Error($"a gradient holds 2 to {MaxColours} <stop>s");
        foreach (var stop in stops) stop.Allow(["offset", "stop-color", "stop-opacity"]);

        SKPoint Point(string x, string y, SKPoint otherwise) => new(tag.Fraction(x, otherwise.X), tag.Fraction(y, otherwise.Y));
        var linear = tag.Name == "linearGradient";
        // Only the attributes of its own kind are allowed, so an `r` on a linear gradient is
        // refused.
        tag.Allow(["id", "gradientUnits", "gradientTransform", .. linear ? new[] { "x1", "y1", "x2", "y2" } : ["cx", "cy", "r", "fx", "fy"]]);
        float[] offsets = [.. stops.Select(stop => stop.Fraction("offset", 0))];
        var centre = Point("cx", "cy", new SKPoint(.5f, .5f));
        var gradient = linear
            ? new Gradient(offsets, Point("x1", "y1", default), Point("x2", "y2", new SKPoint(1, 0)))
            : new Gradient(offsets, Point("fx", "fy", centre), centre, tag.Fraction("r", .5f));
        return new Brush([.. stops.Select(stop => new Brush.Stop(ReadColour(stop, "stop-color"), stop.Fraction("stop-opacity", 1)))], gradient with
        {
            Relative = tag.Choice("gradientUnits", true, ("objectBoundingBox", true), ("userSpaceOnUse", false)),
            Transform = Movement.Read(tag, "gradientTransform").At(1),
        });
    }
}
