namespace Engine;

/// <summary>Resumes step sequences when their waits are over.</summary>
internal sealed class Scheduler(App app)
{
    // Frame times are sums of floats; without some slack a wait could miss its frame by a hair.
    private const double Slack = 1e-6;

    private Sequence[] sequences = [];

    public double? NextDueTime => sequences.Where(sequence => sequence.IsRunning).Min(sequence => (double?)sequence.DueTime);

    public void Start(Sequence sequence)
    {
        app.Undo.Remember(this);
        sequences = [.. sequences, sequence];
        sequence.Resume(app, app.Time);
    }

    public void ResumeDue()
    {
        foreach (var sequence in sequences)
        {
            if (sequence.WaitingSinceFrame == app.Frame) continue;
            if (sequence is { IsRunning: true, Waiting: Wait.Delay { Length: <= 0 } }) sequence.Resume(app, app.Time);

            // The next wait counts from when this one was due, so slow frames do not stretch an animation.
            while (sequence is { IsRunning: true, Waiting: Wait.Delay { Length: > 0 } } && sequence.DueTime <= app.Time + Slack)
            {
                sequence.Resume(app, sequence.DueTime);
            }
        }
    }

    public void EndFrame()
    {
        foreach (var sequence in sequences)
        {
            if (sequence is { IsRunning: true, Waiting: Wait.FrameEnd }) sequence.Resume(app, app.Time);
        }

        var ended = Array.FindAll(sequences, sequence => !sequence.IsRunning);
        if (ended.Length > 0) sequences = [.. sequences.Except(ended)];
        foreach (var sequence in ended) sequence.Close();
    }
}
