namespace StageTool;

/// <summary>A walkthrough as taps in a window of 720 × 1280, from the stage list of a new data folder to the clear dialog.</summary>
public sealed class TapScript : Watcher
{
    /// <summary>The wait after a tap that starts no animation.</summary>
    public const double Pause = .15;

    // A real window starts an animation a little after the tap, and loads a stage in real time.
    private const double AnimationSlack = .35;
    private const double LoadingSeconds = 4;

    private readonly List<(SKPoint Pixel, double Seconds)> taps = [];
    private double tappedAt;

    public static IReadOnlyList<(SKPoint Pixel, double Seconds)> Of(Stage stage)
    {
        var script = new TapScript();
        using var list = new ListPlayer(stage.Folder, _ => new MemoryFolder());
        script.taps.Add((list.Scroll(), 1));
        script.taps.Add((list.Choose().Tap, LoadingSeconds));
        list.Play(stage, script);
        return script.taps;
    }

    public override void Tapping(Session game, SceneObject target, SKPoint pixel)
    {
        taps.Add((pixel, Pause));
        tappedAt = game.App.Time;
    }

    public override void Settled(Session game)
    {
        if (game.App.Time > tappedAt) taps[^1] = (taps[^1].Pixel, game.App.Time - tappedAt + AnimationSlack);
    }
}
