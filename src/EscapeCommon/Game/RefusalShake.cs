namespace EscapeCommon;

/// <summary>
/// Shakes a lock's screen when it turns an answer down, whether the answer is wrong or the lock is not ready yet,
/// so that a refusal is seen as well as heard.
/// </summary>
public sealed class RefusalShake : Component
{
    private static readonly (float Offset, float Seconds)[] Swings = [(14, .05f), (-12, .08f), (8, .07f), (-4, .06f), (0, .05f)];

    private Vector2 rest;
    private TweenSequence? shaking;

    /// <summary>Shakes the room screen that holds this object.</summary>
    public static void Shake(SceneObject inside)
    {
        var screen = inside;
        while (screen.Get<Room>() is null && screen.Parent is { } parent) screen = parent;
        (screen.Get<RefusalShake>() ?? screen.Add(new RefusalShake())).Play();
    }

    private void Play()
    {
        // A refusal during a shake starts again from where the screen rests, so that it never ends askew.
        if (shaking?.IsPlaying == true) shaking.Kill();
        else rest = Object.Position;
        Object.Position = rest;
        var sequence = new TweenSequence();
        foreach (var (offset, seconds) in Swings) sequence.Append(Tween.MoveX(Object, rest.X + offset, seconds, Ease.InOutSine));
        shaking = sequence.Play();
    }
}
