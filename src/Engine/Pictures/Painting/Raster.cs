namespace Engine.Pictures;

/// <summary>A shot, or a piece of one, in pixels. Several users can hold it; the last to dispose of it frees it.</summary>
internal sealed class Raster : IDisposable
{
    private const int PixelsPerStrip = 20_000;
    private const int MaxOverhang = 720;

    private int users = 1;

    private Raster(Shot shot, SKRectI box, SKImage? image) => (Shot, Box, Image) = (shot, box, image);

    public Shot Shot { get; }

    /// <summary>The pixels that it covers, counted from the picture's corner.</summary>
    public SKRectI Box { get; }

    /// <summary>Null when there was nothing to paint.</summary>
    public SKImage? Image { get; }

    /// <summary>Roughly the memory it holds, its marks included.</summary>
    public long Bytes => 4L * Box.Width * Box.Height + 128L * (Shot.Marks.Count + 8);

    /// <summary>Paints a shot at a size: all of it, or the pixels around <paramref name="piece"/> of its set.</summary>
    public static Raster Paint(Shot shot, SKSizeI pixels, SKRect? piece = null)
    {
        var area = SKRect.Create(pixels);
        var wanted = piece ?? shot.Extent;
        var reach = shot.Cropped ? 0 : MaxOverhang;
        var seen = Boxes.Clip(SKRect.Inflate(Boxes.Map(wanted, Boxes.Onto(shot.Camera, area)), 1, 1), SKRect.Inflate(area, reach, reach));
        if (wanted.IsEmpty || seen is null) return new Raster(shot, default, null);

        var box = SKRectI.Ceiling(seen.Value, outwards: true);
        using var recorder = new SKPictureRecorder();
        shot.Paint(recorder.BeginRecording(box), area, box);
        using var recording = recorder.EndRecording();
        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var vignette = shot.Vignette ? Vignette.Of(pixels) : null;

        // There is no graphics card to count on, but there are usually several cores.
        var strips = Math.Clamp(box.Width * box.Height / PixelsPerStrip, 1, Math.Min(Environment.ProcessorCount, box.Height));
        Parallel.For(0, strips, strip =>
        {
            var (top, bottom) = (box.Height * strip / strips, box.Height * (strip + 1) / strips);
            using var surface = SKSurface.Create(bitmap.Info.WithSize(box.Width, bottom - top), bitmap.GetPixels() + (nint)top * bitmap.RowBytes, bitmap.RowBytes);
            var canvas = surface.Canvas;
            canvas.Clear();
            canvas.Translate(-box.Left, -box.Top - top);
            recording.Playback(canvas);
            if (vignette is not null) canvas.DrawImage(vignette, 0, 0, SKSamplingOptions.Default);
        });
        bitmap.SetImmutable();
        return new Raster(shot, box, SKImage.FromBitmap(bitmap));
    }

    public Raster Share()
    {
        Interlocked.Increment(ref users);
        return this;
    }

    public void Dispose()
    {
        if (Interlocked.Decrement(ref users) == 0) Image?.Dispose();
    }
}
