/*
 * Animates a label by handing it a function from letter index to lift and scale. Play and OnFrame
 * both go through Pose, which stores the clock and installs the function for that moment; a null
 * clock means idle and ends the requests for frames.
 */
namespace Engine;

/// <summary>Makes the letters of its object's label hop in one after another, then wave once.</summary>
public sealed class TextEffect : Component
{
    private const float Stagger = .07f;
    private const float Hop = .45f;
    private const float WaveAfter = .9f;

    private float? time;

    protected internal override bool NeedsFrames => time is not null;

    private Label Label => Object.Get<Label>() ?? throw Object.Source.Error("a TextEffect needs a Label on its object");

    /// <summary>Plays from the start.</summary>
    public void Play(float delay = 0) => Pose(-delay);

    protected override void OnFrame(float seconds)
    {
        var next = time + seconds;
        // Outlasts the last letter's wave: ten letters give .7 + .9 + .45 = 2.05 seconds, and
        // letter 9 is done at 1.98.
        Pose(next < Label.Text.Length * Stagger + WaveAfter + Hop ? next : null);
    }

    private void Pose(float? now)
    {
        time = now;
        Label.LetterPose = now is { } seconds ? letter => PoseAt(seconds - letter * Stagger) : null;
    }

    private static (float Lift, float Scale) PoseAt(float seconds)
    {
        var entry = Math.Clamp(seconds / Hop, 0, 1);
        var wave = Math.Clamp((seconds - WaveAfter) / Hop, 0, 1);
        // At rest both hops are zero and the scale is sin 90° = 1, so clearing the pose causes no
        // jump.
        return (.5f * float.SinPi(entry) + .25f * float.SinPi(wave), float.SinPi(entry / 2) + .3f * float.SinPi(entry));
    }
}
