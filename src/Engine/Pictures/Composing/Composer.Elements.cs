/*
 * Turns a prop's element tree into marks and boxes by recursion. Draw settles an element's
 * visibility, matrix and clip and hands over to DrawInside or DrawSlot, which come back to Draw
 * for what lies within. Marks pile up in one shared list, so each level notes its length first and
 * then lets Group fold just its own additions. Anchors left along the way are read later by
 * Compose, so a host has to be drawn before the things that stand on it.
 */
namespace Engine.Pictures;

// This half walks the elements of one prop. Each step gives back the box of what it drew.
internal sealed partial class Composer
{
    private SKRect? Draw(Element element, Role role, Frame frame)
    {
        // In an included prop the path is null, so its elements get no look, box or anchor of
        // their own. In a thing 'box', a slot of row 'r' has the path 'box.r' if the row has one
        // slot, and 'box.' with the slot's key if it has more.
        var slot = role.Path is null ? null : element.Slot;
        var key = role.Path is null ? null : slot?.Key ?? element.Part;
        var row = slot is null ? null : $"{role.Path}.{slot.Row}";
        var path = key is null ? null : slot is not null && role.A.Thing.Prop.Rows[slot.Row] == 1 ? row : $"{role.Path}.{key}";
        var (a, b) = key is null ? (Look.Plain, Look.Plain) : (role.A.LookOf(key), role.B.LookOf(key));
        // Look has no equality of its own, so this compares references: a part untouched in both
        // pictures has Look.Plain twice and keeps its outfit.
        if (a != b || a != Look.Plain) role = role with { OutfitA = role.OutfitA.With(a), OutfitB = role.OutfitB.With(b) };

        var leads = focus.Revealed.Count > 0 && HoldsRevealed(element, role);
        var revealed = leads || (path is not null && focus.Revealed.Contains(row ?? path));
        float Posed(Outfit outfit) => revealed ? 1 : outfit.Shows(element.When);
        var shown = Math.Clamp(Mix(a.Shown ?? Posed(role.OutfitA), b.Shown ?? Posed(role.OutfitB)), 0, 1);
        var opacity = shown * element.Opacity;
        if (revealed && focus.Forced) shown = opacity = 1;

        // A slot that is gone has only lost its fill: its box is still there to be tapped.
        if (shown <= 0 && (slot is null || Mix(Posed(role.OutfitA), Posed(role.OutfitB)) <= 0)) return null;

        // The leftmost factor acts first: the element's own movement, then its transform, then its
        // holder's matrix. The offset comes last, so it is in the set's units and no holder scales
        // or turns it.
        var matrix = Move(element, role, a, b) * element.Transform * frame.Matrix * Matrix3x2.CreateTranslation(Mix(a.Offset, b.Offset));
        var clip = leads && focus.Forced ? null : element.Clip;
        // A clip that misses the inherited one becomes an empty box, because a null clip means no
        // clipping at all.
        frame = new Frame(
            matrix,
            Colour.Multiply(frame.Tint, Mix(a.Tint ?? SKColors.White, b.Tint ?? SKColors.White)),
            clip is null ? frame.Clip : Boxes.Clip(Boxes.Map(clip.TightBounds, matrix), frame.Clip) ?? SKRect.Empty,
            frame.Presence * shown,
            frame.Drawn || (path is not null && (focus.Only.Contains(path) || focus.Only.Contains(row ?? path))),
            frame.Clear || (shown > 0 && opacity <= 0));

        var start = marks.Count;
        var box = slot is null ? DrawInside(element, role, frame) : DrawSlot(slot, path!, row!, role, frame);
        Group(start, opacity, clip, matrix);
        if (slot is null && path is not null)
        {
            anchors[path] = frame.At(element.Pivot);
            Record(path, box);
        }
        // An element that does not count still has its box recorded under its own path, but does
        // not widen its holder's.
        return element.Counts ? box : null;
    }

    private bool HoldsRevealed(Element element, Role role) =>
        role.Path is not null && focus.Revealed.Contains(role.Path) && element.InnerIds.Any(id => focus.Revealed.Contains($"{role.Path}.{id}"));

    private Matrix3x2 Move(Element element, Role role, Look a, Look b)
    {
        var move = Matrix3x2.Identity;
        foreach (var (pose, movement) in element.Moves) move *= movement.At(Mix(role.OutfitA.Pose(pose), role.OutfitB.Pose(pose)));
        // The look's scale and turn act before the poses' movements.
        if (a != b || a != Look.Plain) move = Matrix3x2.CreateScale(Mix(a.Scale, b.Scale)) * Angles.Turn(Mix(a.Rotate, b.Rotate)) * move;
        return move.IsIdentity ? move : Matrix3x2.CreateTranslation(-element.Pivot) * move * Matrix3x2.CreateTranslation(element.Pivot);
    }

    private SKRect? DrawInside(Element element, Role role, Frame frame)
    {
        if (element.Shape is { } shape)
        {
            // A hidden shape gives no box, so it does not widen its holder's either.
            if (!frame.Visible) return null;
            if (painted && shape.Fill is { } fill) Paint(shape, fill, false, role, frame);
            if (painted && shape.Stroke is { } stroke) Paint(shape, stroke, true, role, frame);
            return Boxes.Clip(shape.Bounds(frame.Matrix), frame.Clip);
        }
        if (element.Inclusion is { } inclusion)
        {
            // The included prop sees only the poses and colours that its inclusion passes on.
            return Draw(inclusion.Prop.Root, role with { Path = null, OutfitA = role.OutfitA.For(inclusion), OutfitB = role.OutfitB.For(inclusion) }, frame);
        }

        SKRect? box = null;
        foreach (var child in element.Children) box = Boxes.Union(box, Draw(child, role, frame));
        return box;
    }

    private SKRect? DrawSlot(Slot slot, string path, string row, Role role, Frame frame)
    {
        var box = frame.Visible ? Boxes.Clip(Boxes.Map(slot.Box, frame.Matrix), frame.Clip) : null;
        // The row's box grows with each of its slots. Both boxes are recorded before the presence
        // is checked, so an emptied slot keeps its box but gets no anchor, and Compose then skips
        // what it hosts.
        Record(row, box);
        Record($"{role.Path}.{slot.Key}", box);
        if (frame.Presence <= 0) return null;
        anchors[path] = frame.At(new Vector2(slot.Box.MidX, slot.Box.Bottom));
        return DrawContents(slot, path, role, frame);
    }

    private void Paint(Shape shape, Brush brush, bool stroked, Role role, Frame frame)
    {
        var colours = new SKColor[brush.Stops.Length];
        for (var i = 0; i < colours.Length; i++)
        {
            var (colour, opacity) = brush.Stops[i];
            colours[i] = Colour.Fade(Colour.Multiply(Mix(colour.In(role.OutfitA), colour.In(role.OutfitB)), frame.Tint), opacity);
        }
        marks.Add(new Daub(shape.Extent(frame.Matrix), shape, stroked, colours, frame.Matrix));
    }
}
