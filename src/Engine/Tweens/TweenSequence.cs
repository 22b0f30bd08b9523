namespace Engine;

/// <summary>
/// Tweens played once, in turn or together. A sequence belongs to the scene, not to its targets: it goes on
/// while they are hidden, and is dropped when the scene is.
/// </summary>
public sealed class TweenSequence
{
    private readonly List<Step> steps = [];
    private double lastStart;
    private double length;
    private double elapsed;
    private bool started;
    private TweenRunner? runner;

    /// <summary>Seconds between <see cref="Play"/> and the start.</summary>
    public float Delay { get; init; }

    /// <summary>Runs when the delay is over, before any tween begins.</summary>
    public Action? OnStart { get; init; }

    public Action? OnComplete { get; init; }

    public bool IsPlaying => runner is { IsLive: true };

    /// <summary>Adds a tween that begins when all before it have ended.</summary>
    public TweenSequence Append(Tween tween)
    {
        lastStart = length;
        return Join(tween);
    }

    /// <summary>Adds a tween that begins together with the last appended one.</summary>
    public TweenSequence Join(Tween tween)
    {
        steps.Add(new Step(tween, lastStart));
        length = Math.Max(length, lastStart + tween.Seconds);
        return this;
    }

    public TweenSequence Play()
    {
        if (runner is null && !started) runner = TweenRunner.Run(this);
        return this;
    }

    /// <summary>Leaves the targets as they are, and does not complete. Harmless once the sequence has ended.</summary>
    public void Kill()
    {
        runner?.Object.App!.Undo.Remember(this);
        runner = null;
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        var time = elapsed - Delay;
        if (time < 0 || runner is not { } playing) return;
        if (!started)
        {
            started = true;
            playing.Call(OnStart);
            if (!IsPlaying) return;
        }
        foreach (var step in steps) step.Seek(time);
        if (time < length) return;
        runner = null;
        playing.Call(OnComplete);
    }

    private sealed class Step(Tween tween, double start)
    {
        private Action<float>? apply;
        private bool ended;

        public void Seek(double time)
        {
            if (ended || time < start) return;
            apply ??= tween.Begin();
            ended = time >= start + tween.Seconds;
            apply(ended ? 1 : (float)((time - start) / tween.Seconds));
        }
    }
}
