namespace Engine.Pictures;

/// <summary>Finds where two layouts of one set differ. Their marks keep one order, so it is enough to find those that only one has.</summary>
internal static class Difference
{
    public static SKRect Between(IReadOnlyList<Mark> first, IReadOnlyList<Mark> second)
    {
        var counts = new Dictionary<(Daub Daub, Nest? Nest), int>();
        Count(first, null, 1, counts);
        Count(second, null, -1, counts);

        SKRect? box = null;
        foreach (var ((daub, nest), count) in counts)
        {
            if (count == 0) continue;
            SKRect? seen = daub.Extent;
            for (var outer = nest; outer is not null; outer = outer.Outer)
            {
                if (outer.Clip is not null) seen = Boxes.Clip(seen, Boxes.Map(outer.Clip.Bounds, outer.ClipMatrix));
            }
            box = Boxes.Union(box, seen);
        }
        return box ?? SKRect.Empty;
    }

    private static void Count(IReadOnlyList<Mark> marks, Nest? nest, int step, Dictionary<(Daub, Nest?), int> counts)
    {
        foreach (var mark in marks)
        {
            if (mark is Layer layer) Count(layer.Marks, new Nest(nest, layer.Opacity, layer.Clip, layer.ClipMatrix), step, counts);
            else if (mark is Daub daub) counts[(daub, nest)] = counts.GetValueOrDefault((daub, nest)) + step;
        }
    }

    /// <summary>The layers around a daub.</summary>
    private sealed record Nest(Nest? Outer, float Opacity, SKPath? Clip, Matrix3x2 ClipMatrix);
}
