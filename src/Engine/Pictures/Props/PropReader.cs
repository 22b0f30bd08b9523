/*
 * Turns the XML tree of one prop into a tree of Elements, with the lists of what can be set on it.
 * Read starts at the root, and ReadChildren, Read and ReadContent then call one another down the
 * tree, handing the inherited style and depth along in a Context. On the way they fill the shared
 * lists of poses, parts and rows and add to the totals that Spend checks. These are not reset, so
 * a reader serves for one prop.
 */
using System.Xml.Linq;

namespace Engine.Pictures;

/// <summary>Reads a prop file. Repeats and uses are written out here, so that each slot has its own number.</summary>
internal sealed class PropReader(Tag root, Func<string, Place, Prop> findProp)
{
    private const int MaxElements = 20_000;
    private const int MaxCharacters = 4_000_000;
    private const int MaxRow = 256;
    private const string PosePrefix = "pose-";

    private static readonly string[] Common = ["id", "transform", "opacity", "clip-path", "when", "pivot", "bounds", .. Definitions.StyleAttributes];
    private static readonly HashSet<string> CommonSet = [.. Common];
    private static readonly string[] Undrawn = ["defs", "colors", "clipPath", "linearGradient", "radialGradient"];
    private static readonly Brush Shade = Brush.Soft(new Colour(new SKColor(0x4a, 0x2c, 0x1a)), .32f, .35f);
    private static readonly Colour Light = new(new SKColor(0xff, 0xf6, 0xc9));

    private readonly Definitions definitions = new(root);
    private readonly List<string> poses = [];
    private readonly List<string> parts = [];
    private readonly Dictionary<string, int> rows = [];
    /// <summary>
    /// Running totals for the prop as written out, so a child of a repeat is charged again for each
    /// copy.
    /// </summary>
    private int elements;
    private long characters;

    public Prop Read(string name)
    {
        if (root.Name != "svg") throw root.Place.Error("a prop starts with <svg>");
        root.Allow(["viewBox", "width", "height", .. Definitions.StyleAttributes]);
        var comment = root.Xml.Document!.DescendantNodes().OfType<XComment>().FirstOrDefault()?.Value ?? "";
        // The whole tree has to be read before the Prop is made, since reading is what fills
        // poses, parts, rows and the element total.
        var drawing = new Element { Children = ReadChildren(root, new Context(definitions.ReadStyle(root, new Style()), 0, false)) };
        // Weight has one more than the total because the root does not pass through the Read that
        // charges for elements. A viewBox may be left out, but one with a width or height of 0 is
        // refused.
        return new Prop
        {
            Name = name,
            Root = drawing,
            Depth = drawing.Depth is <= Prop.MaxDepth and var depth ? depth : throw root.Place.Error("the props that it uses are nested too deeply"),
            ViewBox = root["viewBox"] is null ? null : root.Numbers("viewBox") is [var x, var y, > 0 and var width, > 0 and var height]
                ? SKRect.Create(x, y, width, height)
                : throw root.Error("viewBox", "expected x, y, width and height"),
            Comment = string.Join(' ', comment.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)),
            Colours = definitions.Colours,
            Poses = [.. poses.Distinct()],
            Parts = [.. parts.Distinct()],
            Rows = rows,
            Weight = elements + 1,
        };
    }

    private Element[] ReadChildren(Tag tag, Context context)
    {
        // Charges for child nodes of any sort, comments and white space too, before walking them.
        // A repeat comes here once for each copy, so a long list of them adds up.
        Spend(tag, 0, tag.Xml.Nodes().Count());
        return [.. tag.Children.Where(child => !Undrawn.Contains(child.Name)).Select(child => Read(child, context))];
    }

    private Element Read(Tag tag, Context outer)
    {
        // The depth goes on growing through a use, which the nesting limit on the file's own XML
        // does not see. An element that uses itself would otherwise recurse without end.
        if (outer.Depth > Tag.MaxDepth) throw tag.Place.Error("the elements are nested too deeply (does one use itself?)");
        // Text weighs 100 for each character, as every letter becomes an outline: "Hello" costs
        // 500 besides its attributes.
        Spend(tag, 1, tag.Xml.Attributes().Sum(attribute => attribute.Value.Length + 1) + (tag.Name == "text" ? tag.Xml.Value.Length * 100L : 0));

        var attributes = tag.Attributes.ToList();
        var moves = attributes.Where(attribute => attribute.StartsWith(PosePrefix, StringComparison.Ordinal)).ToList();

        // Every element comes this way, so only a fault pays for the full list.
        void Allow(IEnumerable<string> own)
        {
            if (!attributes.TrueForAll(attribute => CommonSet.Contains(attribute) || own.Contains(attribute) || moves.Contains(attribute))) tag.Allow([.. own, .. Common, .. moves]);
        }
        // ReadContent gets Allow as a callback because the permitted attributes depend on the
        // element, and for an included prop on its colours. A slot's id names its row, so it makes
        // no part. The word "none" for bounds takes an element out of its parent's box, where
        // shadows and glows already start.
        var element = ReadContent(tag, outer with { Style = definitions.ReadStyle(tag, outer.Style), Depth = outer.Depth + 1 }, Allow) with
        {
            Part = tag["id"] is null || tag.Name == "slot" || outer.Copied ? null : ReadId(tag),
            Transform = Movement.Read(tag, "transform").At(1),
            Opacity = Math.Clamp(tag.Fraction("opacity", 1), 0, 1),
            Clip = tag["clip-path"] is null ? null : definitions.ReadClip(tag),
            When = tag["when"] is { } when ? Condition.Parse(when, tag.PlaceOf("when")) : null,
            Moves = [.. moves.Select(attribute => (attribute[PosePrefix.Length..], Movement.Read(tag, attribute)))],
            Counts = tag.Choice("bounds", tag.Name is not ("shadow" or "glow"), ("none", false)),
        };
        // A pose exists by being mentioned, in a condition or in a pose- attribute. Repeated names
        // are dropped at the end, in Read.
        poses.AddRange([.. element.When?.Facts ?? [], .. element.Moves.Select(move => move.Pose)]);
        if (element.Part is { } part) parts.Add(part);

        if (tag["pivot"] is not null)
        {
            return element with { Pivot = tag.Numbers("pivot") is [var x, var y] ? new Vector2(x, y) : throw tag.Error("pivot", "expected \"x y\"") };
        }
        // Measuring walks everything below, so a default pivot is worked out just for elements
        // that can move. It is the centre of the content before the element's own transform, or of
        // an empty box if there is nothing to measure.
        var canMove = element.Part is not null || element.Slot is not null || moves.Count > 0;
        return canMove ? element with { Pivot = Boxes.Centre(element.Measure(Matrix3x2.Identity) ?? default) } : element;
    }

    private Element ReadContent(Tag tag, Context context, Action<IEnumerable<string>> allow)
    {
        switch (tag.Name)
        {
            case "g":
                allow([]);
                return new Element { Children = ReadChildren(tag, context) };
            case "repeat":
                allow(["count", "dx", "dy", "rotate"]);
                return ReadRepeat(tag, context);
            case "slot":
                allow(["x", "y", "width", "height", "align"]);
                var row = ReadId(tag);
                // Counts the slot and then uses the count less one as its index: the third slot of
                // a row has index 2. The count runs across repeats and copies, so the numbers do
                // not clash.
                if ((rows[row] = rows.GetValueOrDefault(row) + 1) > MaxRow) throw tag.Place.Error($"a row has at most {MaxRow} slots");
                return new Element { Slot = new Slot(row, rows[row] - 1, Outlines.Box(tag), tag.Choice("align", false, ("bottom", true), ("center", false))) };
            case "use" when tag["prop"] is { } name:
                // The prop has to be found before the attributes are checked, because the names of
                // its colours are allowed as attributes.
                var prop = findProp(name, tag.PlaceOf("prop"));
                allow(["prop", "x", "y", "pose", .. prop.Colours.Keys]);
                return Shifted(tag, new Element { Inclusion = ReadInclusion(tag, prop) });
            case "use":
                allow(["href", "prop", "x", "y"]);
                // The used element is read afresh with the style and depth of the use, and is
                // marked as copied so that its ids do not name the same part twice.
                return Shifted(tag, Read(definitions.Find(tag, "href"), context with { Copied = true }));
            default:
                allow(Outlines.Attributes.GetValueOrDefault(tag.Name)
                    ?? throw tag.Place.Error($"unknown element <{tag.Name}> (expected {Words.List(["g", .. Outlines.Attributes.Keys, "use", "slot", "repeat", .. Undrawn])})"));
                if (tag.Children.FirstOrDefault() is { } child) throw child.Place.Error($"<{tag.Name}> cannot hold <{child.Name}>");
                return new Element { Shape = new Shape(Outlines.Read(tag, context.Style), StyleOf(tag, context.Style)) };
        }
    }

    /// <summary>
    /// A shadow drops the inherited style altogether, stroke included. A glow takes a fill written
    /// on itself but not an inherited one, and scales its strength by the fill opacity: .5 gives
    /// .425. A line has no inside to fill.
    /// </summary>
    private Style StyleOf(Tag tag, Style style) => tag.Name switch
    {
        "shadow" => new Style { Fill = Shade },
        "glow" => new Style { Fill = Brush.Soft(tag["fill"] is null ? Light : definitions.ReadColour(tag, "fill"), .85f * style.FillOpacity, 0) },
        "line" => style with { Fill = null },
        _ => style,
    };

    private Element ReadRepeat(Tag tag, Context context)
    {
        var count = tag.Number("count");
        if (count is < 1 or > MaxElements || !float.IsInteger(count)) throw tag.Error("count", $"expected a whole number from 1 to {MaxElements}");
        // Charged before a copy is made, as each has a group of its own: 3 copies of 2 plain
        // shapes cost 1 + 3 + 6 = 10 elements.
        Spend(tag, (int)count, 0);
        var (step, turn) = (new Vector2(tag.Number("dx", 0), tag.Number("dy", 0)), tag.Number("rotate", 0));
        // Children are read again for each copy, not shared, which gives their slots new numbers.
        // A copy is turned about the origin and then shifted: with dx = 10 and rotate = 15, index
        // 2 turns by 30 and moves by 20.
        Element Copy(int index) => new()
        {
            Children = ReadChildren(tag, context),
            Transform = Angles.Turn(turn * index) * Matrix3x2.CreateTranslation(step * index),
        };
        return new Element { Children = [.. Enumerable.Range(0, (int)count).Select(Copy)] };
    }

    private Inclusion ReadInclusion(Tag tag, Prop prop)
    {
        // The included prop is not read again, so its full weight is charged here. Otherwise props
        // that include one another several times over could multiply the drawing past the limit.
        Spend(tag, prop.Weight, 0);
        var posed = (tag["pose"] ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (posed.Except(prop.Poses).FirstOrDefault() is { } unknown) throw tag.Error("pose", $"unknown pose '{unknown}' ({prop.Offer})");
        return new Inclusion(prop, tag.Attributes.Where(prop.Colours.ContainsKey).ToDictionary(name => name, name => definitions.ReadColour(tag, name)), posed);
    }

    /// <summary>
    /// The wrapper is there to take the use's own transform, opacity and clip, which Read sets on
    /// the element returned. The used element keeps its own, acting before the shift by x and y.
    /// </summary>
    private static Element Shifted(Tag use, Element used) =>
        new() { Children = [used with { Transform = used.Transform * Matrix3x2.CreateTranslation(use.Number("x", 0), use.Number("y", 0)) }] };

    private static string ReadId(Tag tag) =>
        tag.Require("id") is var id && Words.IsName(id) ? id : throw tag.Error("id", "may hold only letters, digits, '-' and '_'");

    private void Spend(Tag tag, int elementCount, long characterCount)
    {
        elements += elementCount;
        characters += characterCount;
        if (elements > MaxElements || characters > MaxCharacters) throw tag.Place.Error($"the prop is too large once its repeats and uses are written out (at most {MaxElements} elements)");
    }

    /// <summary>What an element inherits. The ids in a copy made by <c>use</c> name no parts.</summary>
    private readonly record struct Context(Style Style, int Depth, bool Copied);
}
