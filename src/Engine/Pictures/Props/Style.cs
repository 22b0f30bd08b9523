/*
 * Carries fill, stroke and font settings from an element to its children, starting at the root
 * from the defaults below.
 */
namespace Engine.Pictures;

/// <summary>The painting attributes that an element hands down to its children.</summary>
internal sealed record Style
{
    public Brush? Fill { get; init; } = Brush.Plain(new Colour(SKColors.Black));
    public float FillOpacity { get; init; } = 1;
    public bool EvenOdd { get; init; }
    public Brush? Stroke { get; init; }
    public float StrokeOpacity { get; init; } = 1;
    /// <summary>
    /// Matters once there is a Stroke; at 0 a Shape has none.
    /// </summary>
    public float Width { get; init; } = 1;
    /// <summary>
    /// SVG itself starts from butt caps and mitre joins.
    /// </summary>
    public SKStrokeCap Cap { get; init; } = SKStrokeCap.Round;
    public SKStrokeJoin Join { get; init; } = SKStrokeJoin.Round;
    public float[]? Dashes { get; init; }
    public float DashOffset { get; init; }
    public float FontSize { get; init; } = 16;
}
