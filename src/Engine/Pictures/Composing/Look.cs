using Kinds = Engine.Pictures.Change.Kinds;

namespace Engine.Pictures;

/// <summary>How a thing, part or slot differs from its drawing. A later change replaces an earlier one of its kind.</summary>
internal sealed class Look
{
    /// <summary>The look of whatever no change has touched. It is never written to.</summary>
    public static readonly Look Plain = new();

    public float? Shown { get; set; }
    public Vector2 Offset { get; private set; }
    public float Rotate { get; private set; }
    public float Scale { get; private set; } = 1;
    public SKColor? Tint { get; private set; }
    public Dictionary<string, float> Poses { get; } = [];
    public Dictionary<string, SKColor> Colours { get; } = [];

    public void Apply(Change change)
    {
        switch (change.Kind)
        {
            case Kinds.Shown: Shown = change.Amount; break;
            case Kinds.Dx: Offset = Offset with { X = change.Amount }; break;
            case Kinds.Dy: Offset = Offset with { Y = change.Amount }; break;
            case Kinds.Rotate: Rotate = change.Amount; break;
            case Kinds.Scale: Scale = change.Amount; break;
            case Kinds.Tint: Tint = change.Colour; break;
            case Kinds.Pose: Poses[change.Name] = change.Amount; break;
            case Kinds.Colour: Colours[change.Name] = change.Colour; break;
        }
    }
}
