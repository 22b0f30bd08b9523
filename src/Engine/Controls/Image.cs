namespace Engine;

/// <summary>The picture control. The picture keeps its shape and is as large as the box allows.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set => Change(ref field, value); }

    /// <summary>Rounds the picture's corners.</summary>
    public float Radius { get; set; }

    /// <summary>Where a thing of the picture lies in the object's box, or null while it is not drawn.</summary>
    public SKRect? BoundsOf(string path)
    {
        if (Picture?.BoundsOf(path) is not { } bounds) return null;
        var area = Screen.BoxOf(Object).AspectFit(Picture.Size);
        var scale = area.Width / Picture.Size.Width;
        return SKMatrix.CreateScaleTranslation(scale, scale, area.Left, area.Top).MapRect(bounds);
    }

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        if (Picture is null) return;
        var area = box.AspectFit(Picture.Size);
        using var restore = new SKAutoCanvasRestore(canvas);
        if (Radius > 0)
        {
            using var corners = new SKRoundRect(area, Radius);
            canvas.ClipRoundRect(corners, antialias: true);
        }
        Picture.Draw(canvas, area, Color);
    }
}
