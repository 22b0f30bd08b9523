/*
 * Keeps a scene's sequences in one list and advances each by the frame's seconds; Run adds to the
 * list, and frames are needed only while a sequence in it is playing.
 */
namespace Engine;

/// <summary>Plays a scene's tween sequences. It is added to the scene with the first of them.</summary>
internal sealed class TweenRunner : Component
{
    private TweenSequence[] sequences = [];

    protected internal override bool NeedsFrames => Array.Exists(sequences, sequence => sequence.IsPlaying);

    public static TweenRunner Run(TweenSequence sequence)
    {
        var app = App.Current;
        var runner = app.Scene.Children.Select(child => child.Get<TweenRunner>()).FirstOrDefault(found => found is not null)
            ?? app.Scene.Add(new SceneObject("Tweens")).Add(new TweenRunner());
        app.Undo.Remember(sequence);
        // A new array each time lets a callback play another sequence while OnFrame walks the old
        // array; the newcomer first advances a frame later.
        runner.sequences = [.. runner.sequences.Where(other => other.IsPlaying), sequence];
        return runner;
    }

    public void Call(Action? callback)
    {
        if (callback is not null) Object.App!.Atomically(this, callback);
    }

    protected override void OnFrame(float seconds)
    {
        foreach (var sequence in sequences) sequence.Advance(seconds);
    }
}
