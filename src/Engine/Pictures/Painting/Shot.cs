namespace Engine.Pictures;

/// <summary>Marks seen through a camera. A set is cropped to the camera's box; a lone thing may reach beyond it.</summary>
internal sealed record Shot(IReadOnlyList<Mark> Marks, SKRect Camera, bool Cropped, bool Vignette)
{
    /// <summary>The part of the set that has paint on it. Even a lone thing is given only so much room.</summary>
    public SKRect Extent
    {
        get
        {
            var reach = Cropped ? 0 : 2 * Math.Max(Camera.Width, Camera.Height);
            return Vignette ? Camera : Boxes.Clip(Mark.ExtentOf(Marks), SKRect.Inflate(Camera, reach, reach)) ?? SKRect.Empty;
        }
    }

    /// <summary>Paints the part of the picture that falls in <paramref name="wanted"/> when the camera's box fills <paramref name="area"/>.</summary>
    public void Paint(SKCanvas canvas, SKRect area, SKRect wanted)
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Save();
        canvas.Concat(Boxes.ToSkia(Boxes.Onto(Camera, area)));
        Mark.Paint(Marks, canvas, Boxes.Map(SKRect.Inflate(wanted, 1, 1), Boxes.Onto(area, Camera)), paint);
        canvas.Restore();
    }

    /// <summary>Draws without a raster, which keeps a turned icon sharp.</summary>
    public void DrawDirectly(SKCanvas canvas, SKRect area, SKColor tint)
    {
        var extent = Boxes.Map(Extent, Boxes.Onto(Camera, area));
        using var paint = Viewport.Tinting(tint);
        var depth = paint is null ? canvas.Save() : canvas.SaveLayer(SKRect.Inflate(extent, 1, 1), paint);
        Paint(canvas, area, extent);
        canvas.RestoreToCount(depth);
    }
}
