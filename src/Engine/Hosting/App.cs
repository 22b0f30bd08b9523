namespace Engine;

/// <summary>
/// The running game, with no window. Its host gives it time (<see cref="Tick"/>), a pointer and a canvas.
/// Each game lives on one thread, so several can run side by side.
/// </summary>
public sealed class App
{
    [ThreadStatic]
    private static App? current;

    private readonly Func<int, SceneObject> buildScene;
    private readonly Dictionary<Type, object> services = [];
    private readonly Queue<Component> starting = new();
    private readonly Queue<SceneObject> doomed = new();
    private List<Component>? live;
    private int? nextScene;

    /// <param name="buildScene">Builds the tree of the scene with a given build index.</param>
    public App(Platform platform, Func<int, SceneObject> buildScene)
    {
        current = this;
        this.buildScene = buildScene;
        Platform = platform;
        Scheduler = new Scheduler(this);
        Saves = new SaveStore(platform.Data, Undo, platform.Log);
        Pointer = new Pointer(this);
        Undo.Refused += _ => live = null;
        Root.Add(SceneHolder);
        Root.Add(Kept);
        Fader = Root.Add(new SceneObject("Fader") { Size = Screen.ReferenceSize }).Add(new SceneFader());
        Root.Join(this);
    }

    /// <summary>Raised for an exception in game code, with the name of the object it ran for.</summary>
    public event Action<string, Exception>? Faulted;

    public static App Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Platform Platform { get; }
    public SaveStore Saves { get; }
    public Pointer Pointer { get; }
    public SceneFader Fader { get; }
    public Mixer Mixer { get; } = new();
    public UndoLog Undo { get; } = new();
    public SceneObject Root { get; } = new("Root") { Size = Screen.ReferenceSize, Clips = true };

    /// <summary>Holds the objects that outlive scenes. They are drawn over the scene.</summary>
    public SceneObject Kept { get; } = new("Kept");

    /// <summary>The root of the loaded scene.</summary>
    public SceneObject Scene => SceneHolder.Children is [.., var scene] ? scene : SceneHolder;

    public int SceneIndex { get; private set; } = -1;
    public double Time { get; private set; }
    public long Frame { get; private set; }

    public Screen Screen
    {
        get;
        set => (field, NeedsDraw) = (value, true);
    } = Screen.Reference;

    /// <summary>Whether anything has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDraw { get; private set; } = true;

    /// <summary>How long the host may sleep: zero while something moves, null until the next input.</summary>
    public double? SecondsUntilWork =>
        nextScene is not null || starting.Count > 0 || doomed.Count > 0 || LiveComponents().Exists(component => component.NeedsFrames)
            ? 0
            : Scheduler.NextDueTime is { } due ? Math.Max(0, due - Time) : null;

    internal Scheduler Scheduler { get; }
    private SceneObject SceneHolder { get; } = new("Scenes");

    /// <summary>Makes this the game that static code on this thread talks to.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void LoadScene(int buildIndex) => nextScene = buildIndex;

    /// <summary>Runs one frame's work, <paramref name="seconds"/> after the last.</summary>
    public void Tick(double seconds)
    {
        MakeCurrent();
        Time += seconds;
        Frame++;
        if (nextScene is { } index) ReplaceScene(index);
        StartComponents();
        foreach (var component in LiveComponents())
        {
            if (component is { IsLive: true, NeedsFrames: true }) component.Frame((float)seconds);
        }
        Scheduler.ResumeDue();
        StartComponents();
        Scheduler.EndFrame();
        while (doomed.TryDequeue(out var item))
        {
            if (item is { IsDoomed: true, IsDestroyed: false }) item.DestroyNow();
        }
        Saves.Flush();
    }

    /// <summary>Draws the frame on a canvas of <see cref="Screen"/>'s size.</summary>
    public void Draw(SKCanvas canvas)
    {
        MakeCurrent();
        NeedsDraw = false;
        Renderer.Draw(this, canvas);
    }

    /// <summary>A piece of the present frame, in pixels from the top left, without alpha.</summary>
    public SKImage Capture(SKRectI area)
    {
        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        surface.Canvas.Translate(-area.Left, -area.Top);
        Renderer.Draw(this, surface.Canvas);
        return surface.Snapshot();
    }

    public void Redraw() => NeedsDraw = true;

    /// <summary>The first shown component of a type.</summary>
    public T? Find<T>() where T : class => Root.Tree(shownOnly: true).Select(item => item.Get<T>()).FirstOrDefault(found => found is not null);

    public SceneObject? FindByTag(string tag) => Root.Tree(shownOnly: true).Find(item => item.Tag == tag);

    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T Service<T>() where T : class =>
        (T)(services.GetValueOrDefault(typeof(T)) ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}."));

    /// <summary>This game's one <typeparamref name="T"/>: the home of state that would otherwise be static.</summary>
    public T Local<T>() where T : class, new()
    {
        if (!services.TryGetValue(typeof(T), out var state)) services[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Runs a tap or a step: all of it, or none of it if it is refused.</summary>
    internal void Atomically(Component owner, Action action)
    {
        if (Undo.IsOpen)
        {
            owner.Guard(action);
            return;
        }
        // The outer guard is for the effects that were held back until the end.
        owner.Guard(() => Undo.Run(() =>
        {
            foreach (var component in LiveComponents())
            {
                if (component is not (Graphic or TapTarget)) Undo.Remember(component);
            }
            owner.Guard(action);
        }));
    }

    internal void Changing(object target)
    {
        Undo.Remember(target);
        if (target is SceneObject) live = null;
        NeedsDraw = true;
    }

    internal void StartLater(Component component) => starting.Enqueue(component);

    internal void DestroyLater(SceneObject item) => doomed.Enqueue(item);

    internal void Report(string where, Exception error)
    {
        Platform.Log($"Error in {where}: {error}");
        Faulted?.Invoke(where, error);
    }

    // Every step of every animation asks for these, so they are kept until an object changes.
    private List<Component> LiveComponents() => live ??= [.. Root.Tree(shownOnly: true).SelectMany(item => item.Components)];

    private void StartComponents()
    {
        while (starting.TryDequeue(out var component)) component.Start();
    }

    private void ReplaceScene(int buildIndex)
    {
        nextScene = null;
        SceneObject scene;
        try
        {
            scene = buildScene(buildIndex);
        }
        catch (Exception error)
        {
            Report($"scene {buildIndex}", error);
            // Start the present scene afresh: it was left waiting for a change that will not come.
            if (SceneIndex >= 0 && SceneIndex != buildIndex) ReplaceScene(SceneIndex);
            return;
        }
        foreach (var old in SceneHolder.Children) old.DestroyNow();
        SceneIndex = buildIndex;
        SceneHolder.Add(scene);
    }
}
