namespace Engine;

/// <summary>
/// Behaviour carried by a scene object. Scene files set a component's public fields by name and must set
/// those marked <c>required</c>.
/// </summary>
public abstract class Component
{
    private bool created;
    private bool started;
    private Sequence[] sequences = [];

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>True from <see cref="OnShown"/> until <see cref="OnHidden"/>.</summary>
    public bool IsLive { get; private set; }

    /// <summary>While true, <see cref="OnFrame"/> runs. The game sleeps when no component needs frames.</summary>
    protected internal virtual bool NeedsFrames => false;

    /// <summary>Shows or hides the component's object.</summary>
    public void SetShown(bool shown) => Object.SetShown(shown);

    /// <summary>Runs the steps up to their first wait now. They end early if the object is hidden.</summary>
    public Sequence StartSequence(IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(this, steps);
        if (!IsLive)
        {
            sequence.Stop();
            return sequence;
        }
        sequences = [.. sequences.Where(other => other.IsRunning), sequence];
        Object.App!.Scheduler.Start(sequence);
        return sequence;
    }

    /// <summary>Once, when the object joins the game, shown or not. Every field is bound by then.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Once, before the first frame in which the object is shown.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnShown() { }

    protected virtual void OnHidden() { }

    protected virtual void OnFrame(float seconds) { }

    /// <summary>Sets a field that shows on screen: the frame is redrawn, and a refused tap puts it back.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        Object?.App?.Changing(this);
        field = value;
    }

    internal void Create()
    {
        if (created) return;
        created = true;
        Guard(OnCreated);
    }

    internal void SetLive(bool live)
    {
        if (IsLive == live || !created) return;
        Object.App!.Changing(this);
        IsLive = live;
        if (!live)
        {
            foreach (var sequence in sequences) sequence.Stop();
        }
        else if (!started)
        {
            Object.App.StartLater(this);
        }
        Guard(live ? OnShown : OnHidden);
    }

    internal void Start()
    {
        if (started || !IsLive || Object.IsDoomed) return;
        started = true;
        Guard(OnStarted);
    }

    internal void Frame(float seconds) => Guard(() => OnFrame(seconds));

    /// <summary>Runs game code on this component's behalf. A fault in it is reported and goes no further.</summary>
    internal void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is not RefusedException || !Object.App!.Undo.IsOpen)
        {
            Object.App!.Report(Object.Path, error);
        }
    }
}
