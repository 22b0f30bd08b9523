namespace EscapeCommon;

/// <summary>A dial that turns.</summary>
public sealed class RoundLogicButton : LogicBaseButton
{
    public required SceneObject targetTransform;

    /// <summary>Counter-clockwise, in the scene rather than relative to the parent.</summary>
    public required float[] degrees;

    protected override int GetMaxIndex() => degrees.Length;

    protected override void Show() => targetTransform.RotationInScene = degrees[currentIndex];
}
