namespace EscapeCommon;

/// <summary>A button that lies wherever its thing is drawn in the picture now, and nowhere while it is not.</summary>
public sealed class PictureTarget(Image image, IReadOnlyList<string> paths, Condition? when, int layer) : Button
{
    /// <summary>A thing smaller than this gets a target of this size around it.</summary>
    public const float MinSide = 64;

    private const float LayerRank = 1e6f;

    public Image Image => image;
    public IReadOnlyList<string> Paths => paths;

    /// <summary>The box around what is drawn of the target's things.</summary>
    public SKRect? Drawn => paths.Count == 1 ? image.BoundsOf(paths[0])
        : paths.Select(image.BoundsOf).Aggregate((all, next) => all is { } a && next is { } b ? SKRect.Union(a, b) : all ?? next);

    public override SKRect? Area => Drawn is { } box
        ? SKRect.Inflate(box, Math.Max(0, MinSide - box.Width) / 2, Math.Max(0, MinSide - box.Height) / 2)
        : null;

    /// <summary>In a room, a small thing wins over the large one it lies on, and every control over both.</summary>
    public override float Rank => image.Object.Get<Room>() is null && image.Object != Object ? 0
        : (layer - 10) * LayerRank - MathF.Round(Math.Min(LayerRank / 2, Area?.Width * Area?.Height ?? 0));

    public override bool TakesTaps => base.TakesTaps && when?.Holds(DataManager.Instance.Facts) != false;
}
