namespace Engine.Pictures;

/// <summary>The soft darkening of a room's corners. Copying it is far quicker than shading it, so the last few sizes are kept.</summary>
internal static class Vignette
{
    private const int MaxKept = 3;

    private static readonly SKColor Shade = new(0x4a, 0x2c, 0x1a);
    private static readonly List<SKImage> Kept = [];

    public static SKImage Of(SKSizeI size)
    {
        lock (Kept)
        {
            var image = Kept.Find(kept => kept.Width == size.Width && kept.Height == size.Height) ?? Paint(size);
            Kept.Remove(image);
            Kept.Add(image);

            // Another thread may still be copying the oldest, so the collector frees it.
            if (Kept.Count > MaxKept) Kept.RemoveAt(0);
            return image;
        }
    }

    private static SKImage Paint(SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var shader = SKShader.CreateRadialGradient(new SKPoint(.5f, .5f), .75f, [Shade.WithAlpha(0), Shade.WithAlpha(71)], [.6f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        surface.Canvas.Scale(size.Width, size.Height);
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
