namespace Collection;

/// <summary>Fills a bar from the left, and says when it is full. Its object is the bar's track.</summary>
public sealed class Countdown : Component
{
    public required float duration;
    public required SceneObject fill;
    public required Action onFinished;

    private float elapsed;

    protected override bool NeedsFrames => elapsed < duration;

    protected override void OnFrame(float seconds)
    {
        elapsed = Math.Min(duration, elapsed + seconds);
        fill.Size = fill.Size with { X = float.Lerp(fill.Size.Y, Object.Size.X, elapsed / duration) };
        fill.Position = fill.Position with { X = (fill.Size.X - Object.Size.X) / 2 };
        if (elapsed >= duration) onFinished();
    }
}
