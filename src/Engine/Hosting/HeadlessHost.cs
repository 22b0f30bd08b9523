namespace Engine;

/// <summary>Runs a game with no window, on a scripted clock and pointer. Any fault in the game is thrown.</summary>
public sealed class HeadlessHost
{
    public const double FrameSeconds = 1.0 / 60;

    private Exception? fault;

    public HeadlessHost(App app)
    {
        App = app;
        app.Faulted += (where, error) => fault ??= error as DataException as Exception ?? new InvalidOperationException($"{where}: {error.Message}", error);
    }

    public App App { get; }

    public void Tick(double seconds = FrameSeconds)
    {
        App.Tick(seconds);
        if (fault is not { } error) return;
        fault = null;
        throw error;
    }

    /// <summary>Lets time pass, frame by frame while something moves and in one stride while nothing does.</summary>
    public void Wait(double seconds)
    {
        for (var end = App.Time + seconds; end - App.Time > 1e-9;) Tick(Math.Min(end - App.Time, Stride(seconds)));
    }

    public void WaitUntil(Func<bool> condition, double limitSeconds = 60)
    {
        for (var end = App.Time + limitSeconds; !condition(); Tick(Stride(limitSeconds)))
        {
            if (App.Time >= end) throw new TimeoutException($"Still waiting after {limitSeconds} s of game time.");
        }
    }

    /// <summary>Presses and releases at a pixel of the screen, and runs the frame that follows.</summary>
    public void Tap(SKPoint pixel)
    {
        App.Pointer.Down(pixel);
        App.Pointer.Up(pixel);
        Tick();
    }

    /// <summary>Taps a spot where the hit test gives this object. Throws if a player could not.</summary>
    public void Tap(SceneObject target) =>
        Tap(SpotOn(target) ?? throw new InvalidOperationException($"{target.Path} cannot be tapped: it is hidden, switched off or covered."));

    /// <summary>Taps the shown object of that name, or <c>Parent/Name</c>.</summary>
    public void Tap(string path) => Tap(Shown(path) ?? throw new InvalidOperationException($"No '{path}' is shown."));

    /// <summary>The topmost shown object of that name, or <c>Parent/Name</c>.</summary>
    public SceneObject? Shown(string path)
    {
        var names = path.Split('/');
        return App.Root.Tree(shownOnly: true).FindLast(item => item.Name == names[^1] && IsBelow(item, names[..^1]));

        static bool IsBelow(SceneObject item, string[] names) =>
            names.Length == 0 || (item.Parent is { } parent && IsBelow(parent, parent.Name == names[^1] ? names[..^1] : names));
    }

    /// <summary>The pixel nearest the middle of the object's target at which a tap reaches it, if any does.</summary>
    public SKPoint? SpotOn(SceneObject target)
    {
        App.MakeCurrent();
        if (target.Get<TapTarget>() is not { IsLive: true } tappable || App.Screen.PixelsOf(tappable) is not { } box) return null;
        float[] steps = [0, -.2f, .2f, -.4f, .4f];
        foreach (var y in steps)
        {
            foreach (var x in steps)
            {
                var spot = new SKPoint(MathF.Round(box.MidX + x * box.Width), MathF.Round(box.MidY + y * box.Height));
                if (App.Pointer.TargetAt(spot) == tappable) return spot;
            }
        }
        return null;
    }

    public SKImage Screenshot()
    {
        App.MakeCurrent();
        return App.Capture(SKRectI.Create(App.Screen.Width, App.Screen.Height));
    }

    private double Stride(double longest) => Math.Max(FrameSeconds, Math.Min(App.SecondsUntilWork ?? longest, longest));
}
