namespace Engine;

/// <summary>A running step sequence, and the handle that stops it.</summary>
public sealed class Sequence
{
    // A loop over steps that never wait would hang the game; after this many it is put off for a frame.
    private const int MaxStepsWithoutWait = 64;

    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> stack = new();

    internal Sequence(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Wait Waiting { get; private set; } = Wait.NextFrame;
    internal double DueTime { get; private set; }
    internal long WaitingSinceFrame { get; private set; }

    /// <summary>Ends the sequence and those nested in it. Harmless once it has ended.</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        owner.Object.App?.Undo.Remember(this);
        IsRunning = false;
    }

    /// <summary>Runs steps up to the next wait, which counts from <paramref name="now"/>.</summary>
    internal void Resume(App app, double now)
    {
        for (var count = 0; IsRunning; count++)
        {
            var wait = count < MaxStepsWithoutWait ? Step(app) : Wait.NextFrame;
            if (wait is Wait.Nested nested)
            {
                stack.Push(nested.Steps.GetEnumerator());
            }
            else if (wait is not null)
            {
                Waiting = wait;
                DueTime = now + (wait is Wait.Delay delay ? delay.Length : 0);
                WaitingSinceFrame = app.Frame;
                return;
            }
        }
    }

    /// <summary>Lets the steps run their <c>finally</c> blocks.</summary>
    internal void Close()
    {
        while (stack.TryPop(out var steps)) owner.Guard(steps.Dispose);
    }

    private Wait? Step(App app)
    {
        var steps = stack.Peek();
        bool? more = null;
        app.Atomically(owner, () => more = steps.MoveNext());
        if (more == true) return steps.Current;

        stack.Pop();
        var failed = more is null;
        if (failed || stack.Count == 0) IsRunning = false;
        return null;
    }
}
