namespace Engine.Pictures;

/// <summary>The pixels of a canvas that a picture is drawn on. When it is upright, rasters are copied pixel for pixel.</summary>
internal readonly record struct Viewport(SKRect Area, SKSizeI Pixels, SKPointI Origin, bool Upright)
{
    private const int MaxSide = 2880;

    /// <summary>Null when the area is too small to be seen.</summary>
    public static Viewport? Of(SKCanvas canvas, SKRect area)
    {
        var matrix = canvas.TotalMatrix;
        var size = new SKSize(area.Width * float.Hypot(matrix.ScaleX, matrix.SkewY), area.Height * float.Hypot(matrix.SkewX, matrix.ScaleY));
        if (size is not { Width: >= .5f, Height: >= .5f }) return null;

        var shrink = Math.Min(1, MaxSide / Math.Max(size.Width, size.Height));
        var pixels = new SKSizeI(Math.Max(1, Round(size.Width * shrink)), Math.Max(1, Round(size.Height * shrink)));
        var corner = matrix.MapPoint(area.Location);
        return new Viewport(area, pixels, new SKPointI(Round(corner.X), Round(corner.Y)), shrink == 1 && matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 });
    }

    /// <summary>A paint that multiplies by a tint, or null where that would change nothing.</summary>
    public static SKPaint? Tinting(SKColor tint)
    {
        if (tint == SKColors.White) return null;
        using var filter = tint.WithAlpha(255) == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate);
        return new SKPaint { Color = SKColors.White.WithAlpha(tint.Alpha), ColorFilter = filter };
    }

    public void Draw(SKCanvas canvas, Raster raster, SKColor tint, SKRectI except = default)
    {
        if (raster.Image is null) return;
        using var paint = Tinting(tint);
        canvas.Save();
        if (Upright) canvas.SetMatrix(SKMatrix.CreateTranslation(Origin.X, Origin.Y));
        else canvas.Concat(Boxes.ToSkia(Boxes.Onto(SKRect.Create(Pixels), Area)));
        if (!except.IsEmpty) canvas.ClipRect(except, SKClipOperation.Difference);
        canvas.DrawImage(raster.Image, raster.Box.Left, raster.Box.Top, new SKSamplingOptions(Upright ? SKFilterMode.Nearest : SKFilterMode.Linear), paint);
        canvas.Restore();
    }

    private static int Round(float value) => (int)MathF.Floor(value + .5f);
}
