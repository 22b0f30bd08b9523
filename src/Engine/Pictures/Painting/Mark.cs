namespace Engine.Pictures;

/// <summary>Something to paint, all of which lies inside <paramref name="Extent"/>, in the set's units.</summary>
internal abstract record Mark(SKRect Extent)
{
    /// <summary>Paints the marks that reach into <paramref name="area"/>.</summary>
    public static void Paint(IReadOnlyList<Mark> marks, SKCanvas canvas, SKRect area, SKPaint paint)
    {
        foreach (var mark in marks)
        {
            if (mark.Extent.IntersectsWith(area)) mark.Paint(canvas, area, paint);
        }
    }

    public static SKRect ExtentOf(IReadOnlyList<Mark> marks) => marks.Count == 0 ? SKRect.Empty : marks.Select(mark => mark.Extent).Aggregate(SKRect.Union);

    protected abstract void Paint(SKCanvas canvas, SKRect area, SKPaint paint);
}
