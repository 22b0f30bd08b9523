namespace Engine.Pictures;

/// <summary>One change to the thing, part or single slot at the end of <paramref name="Steps"/>.</summary>
internal sealed record Change(string[] Steps, Change.Kinds Kind, string Name = "", float Amount = 0, SKColor Colour = default, Thing? Fill = null)
{
    internal enum Kinds { Shown, Dx, Dy, Rotate, Scale, Tint, Pose, Colour, Fill }
}
