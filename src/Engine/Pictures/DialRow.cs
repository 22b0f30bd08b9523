using Engine.Pictures;

namespace Engine;

/// <summary>A lock's dials as its set describes them. The drawn dials and the live ones both take their looks from here.</summary>
public sealed class DialRow
{
    private const float SmallestScale = .4f;

    public required DialKind Kind { get; init; }

    /// <summary>The flag under which the dials show their answer.</summary>
    public required string Solved { get; init; }

    public required IReadOnlyList<string> Faces { get; init; }

    /// <summary>For each dial, the index of its right face.</summary>
    public required IReadOnlyList<int> Answer { get; init; }

    /// <summary>What is painted, turned, slid or grown. Empty for pictures and letters.</summary>
    public required string Prop { get; init; }

    /// <summary>The colour of letters.</summary>
    public required SKColor Ink { get; init; }

    /// <summary>How far the prop is turned, clockwise.</summary>
    public float Degrees(int face) => Kind == DialKind.Round ? Angles.Parse(Faces[face]) ?? 0 : 0;

    public float Scale(int face) => Kind == DialKind.Scale ? float.Lerp(SmallestScale, 1, Step(face)) : 1;

    /// <summary>The tint of the prop.</summary>
    public SKColor Colour(int face) => Kind == DialKind.Color ? Palette.Parse(Faces[face]) ?? SKColors.White : SKColors.White;

    /// <summary>The box that the prop is fitted into, about its centre.</summary>
    public SKRect Box(SKRect slot, int face) => Kind == DialKind.Move ? Boxes.Along(slot, Step(face)) : slot;

    internal float Step(int face) => face / (Faces.Count - 1f);
}
