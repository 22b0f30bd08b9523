namespace Engine;

/// <summary>One change over time, played by a <see cref="TweenSequence"/>. It starts from the value it finds when it begins.</summary>
public sealed class Tween
{
    private readonly Ease ease;
    private readonly Func<Action<float>> begin;

    private Tween(float seconds, Ease ease, Func<Action<float>> begin) => (Seconds, this.ease, this.begin) = (seconds, ease, begin);

    public float Seconds { get; }

    /// <summary>Moves to a position relative to the parent.</summary>
    public static Tween Move(SceneObject target, Vector2 to, float seconds, Ease ease = default) =>
        From(() => target.Position, (from, part) => target.Position = Vector2.Lerp(from, to, part), seconds, ease);

    public static Tween MoveX(SceneObject target, float to, float seconds, Ease ease = default) =>
        From(() => target.Position.X, (from, part) => target.Position = target.Position with { X = float.Lerp(from, to, part) }, seconds, ease);

    public static Tween MoveY(SceneObject target, float to, float seconds, Ease ease = default) =>
        From(() => target.Position.Y, (from, part) => target.Position = target.Position with { Y = float.Lerp(from, to, part) }, seconds, ease);

    public static Tween Scale(SceneObject target, float to, float seconds, Ease ease = default) =>
        From(() => target.Scale, (from, part) => target.Scale = Vector2.Lerp(from, new Vector2(to), part), seconds, ease);

    /// <summary>Fades to an alpha between 0 and 1, and leaves the colour as it is.</summary>
    public static Tween Fade(Graphic target, float to, float seconds, Ease ease = default) => From(
        () => target.Color.Alpha,
        (from, part) => target.Color = target.Color.WithAlpha((byte)MathF.Round(float.Lerp(from, Math.Clamp(to, 0, 1) * 255, part))),
        seconds,
        ease);

    /// <summary>Moves along a Catmull-Rom curve from where the object is, through the points.</summary>
    /// <param name="resolution">How many pieces each stretch is measured in, to keep the pace even.</param>
    public static Tween Path(SceneObject target, IReadOnlyList<Vector2> points, float seconds, int resolution = 10, Ease ease = default) =>
        From(() => new CatmullRomPath([target.Position, .. points], resolution), (path, part) => target.Position = path.At(part), seconds, ease);

    /// <summary>Reads the start value, and returns what sets the value for a share of the time.</summary>
    internal Action<float> Begin()
    {
        var apply = begin();
        return time => apply(ease switch
        {
            Ease.OutSine => float.SinPi(time / 2),
            Ease.InOutSine => (1 - float.CosPi(time)) / 2,
            _ => time,
        });
    }

    private static Tween From<T>(Func<T> read, Action<T, float> apply, float seconds, Ease ease) => new(seconds, ease, () =>
    {
        var start = read();
        return part => apply(start, part);
    });
}
