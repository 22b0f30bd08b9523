namespace Engine;

/// <summary>What a step sequence waits for before its next step.</summary>
public abstract record Wait
{
    public static Wait NextFrame { get; } = new Delay(0);

    /// <summary>Until everything else in this frame has run.</summary>
    public static Wait EndOfFrame { get; } = new FrameEnd();

    public static Wait Seconds(double seconds) => new Delay(seconds);

    /// <summary>Until the other steps have run to their end. They start at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new Nested(steps);

    /// <summary>Until the condition holds, asked once a frame.</summary>
    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    private static IEnumerable<Wait> Poll(Func<bool> condition)
    {
        while (!condition()) yield return NextFrame;
    }

    internal sealed record Delay(double Length) : Wait;

    internal sealed record FrameEnd : Wait;

    internal sealed record Nested(IEnumerable<Wait> Steps) : Wait;
}
