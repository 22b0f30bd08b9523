namespace Engine.Pictures;

/// <summary>A view under some progress. It is laid out and painted only when somebody asks.</summary>
internal sealed class StillPicture(PictureName name, View view, Progress progress) : Picture
{
    private IReadOnlyDictionary<string, SKRect>? bounds;
    private string? key;

    public override PictureName Name => name;
    public override SKSize Size => view.Size;
    public override IFacts? Facts => progress.Present;
    public override string Look => $"{name} {key ??= view.KeyOf(progress)}";
    public View View => view;
    public Progress Progress => progress;

    public override SKRect? BoundsOf(string path) => Seen(bounds ??= view.Bounds(progress), path, view.Camera);

    /// <summary>A path's box as a camera shows it. What lies beyond the edge of a set's picture is not drawn.</summary>
    public SKRect? Seen(IReadOnlyDictionary<string, SKRect> boxes, string path, SKRect camera) => boxes.TryGetValue(path, out var box)
        ? Boxes.Clip(Boxes.Map(box, Boxes.Onto(camera, SKRect.Create(Size))), view.Set.IsLone ? null : Set.Square)
        : null;

    public override void Draw(SKCanvas canvas, SKRect area, SKColor tint)
    {
        if (Viewport.Of(canvas, area) is not { } viewport) return;
        if (view.Set.IsLone && !viewport.Upright)
        {
            Shoot(view.Compose(progress, true), view.Camera).DrawDirectly(canvas, area, tint);
            return;
        }

        using var raster = Rent(viewport.Pixels);
        viewport.Draw(canvas, raster, tint);
    }

    /// <summary>The painted picture, which its user must dispose of.</summary>
    public Raster Rent(SKSizeI pixels) => RasterCache.Shared.Rent(
        new RasterCache.Key(view, key ??= view.KeyOf(progress), pixels),
        () => Raster.Paint(Shoot(view.Compose(progress, true), view.Camera), pixels));

    public Shot Shoot(Layout layout, SKRect camera) => new(layout.Marks, camera, !view.Set.IsLone, view.Vignette);
}
