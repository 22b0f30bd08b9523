namespace Engine;

/// <summary>
/// The window in pixels, and how the 720 × 1280 reference screen is fitted into it. Scenes have y up and
/// canvases y down: this is the one place that converts.
/// </summary>
public readonly record struct Screen(int Width, int Height)
{
    public static readonly Screen Reference = new(720, 1280);
    public static readonly Vector2 ReferenceSize = new(Reference.Width, Reference.Height);

    /// <summary>Pixels to one reference unit.</summary>
    public float Scale => Math.Min(Width / ReferenceSize.X, Height / ReferenceSize.Y);

    /// <summary>From canvas units about the middle of the screen to pixels.</summary>
    public SKMatrix Matrix => SKMatrix.CreateScaleTranslation(Scale, Scale, Width / 2f, Height / 2f);

    /// <summary>The position, in a parent of the given size, of a point measured from its top left.</summary>
    public static Vector2 PositionOf(SKPoint point, Vector2 parentSize) => new(point.X - parentSize.X / 2, parentSize.Y / 2 - point.Y);

    /// <summary>An object's box in its own canvas units.</summary>
    public static SKRect BoxOf(SceneObject item) => SKRect.Create(-item.Size.X / 2, -item.Size.Y / 2, item.Size.X, item.Size.Y);

    /// <summary>From an object's canvas units to its parent's.</summary>
    public static SKMatrix MatrixOf(SceneObject item)
    {
        var (sin, cos) = float.SinCosPi(-item.Rotation / 180);
        var (x, y) = (item.Scale.X, item.Scale.Y);
        return new SKMatrix(cos * x, -sin * y, item.Position.X, sin * x, cos * y, -item.Position.Y, 0, 0, 1);
    }

    /// <summary>A movement in pixels as one in scene units.</summary>
    public Vector2 ToUnits(SKPoint movement) => new Vector2(movement.X, -movement.Y) / Scale;

    public SKRect PixelsOf(SceneObject item) => PixelsOf(item, BoxOf(item));

    /// <summary>Where a box in an object's canvas units lies on screen.</summary>
    public SKRect PixelsOf(SceneObject item, SKRect box) => ToPixels(item).MapRect(box);

    public SKRect? PixelsOf(TapTarget target) => target.Area is { } area ? ToPixels(target.Object).MapRect(area) : null;

    private SKMatrix ToPixels(SceneObject? item) => item is null ? Matrix : ToPixels(item.Parent).PreConcat(MatrixOf(item));
}
