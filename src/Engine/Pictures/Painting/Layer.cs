/*
 * Groups marks under one clip and one opacity, and leaves the canvas at the save depth it found.
 */
namespace Engine.Pictures;

/// <summary>Marks that are faded or clipped together.</summary>
internal sealed record Layer(SKRect Extent, IReadOnlyList<Mark> Marks, float Opacity, SKPath? Clip, Matrix3x2 ClipMatrix) : Mark(Extent)
{
    /// <summary>
    /// The clip's bounds are mapped by the matrix first, because the marks' extents are in the
    /// set's units.
    /// </summary>
    public static Layer Of(IReadOnlyList<Mark> marks, float opacity, SKPath? clip, Matrix3x2 matrix) => clip is null
        ? new Layer(ExtentOf(marks), marks, opacity, null, default)
        : new Layer(SKRect.Intersect(ExtentOf(marks), Boxes.Map(clip.Bounds, matrix)), marks, opacity, clip, matrix);

    protected override void Paint(SKCanvas canvas, SKRect area, SKPaint paint)
    {
        var depth = canvas.Save();
        if (Clip is not null)
        {
            using var clip = Outlines.Transform(Clip, ClipMatrix);
            canvas.ClipPath(clip, antialias: true);
        }
        // The marks are painted together and then faded once, so overlapping ones don't show
        // through each other.
        if (Opacity < 1)
        {
            using var fade = new SKPaint { Color = Colour.Fade(SKColors.White, Opacity) };
            canvas.SaveLayer(SKRect.Inflate(Extent, 1, 1), fade);
        }
        Paint(Marks, canvas, area, paint);
        canvas.RestoreToCount(depth);
    }
}
