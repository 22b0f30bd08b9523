namespace EscapeCommon;

/// <summary>A dial that slides from place to place.</summary>
public sealed class MoveLogicButton : LogicBaseButton
{
    public required SceneObject targetTransform;
    public required Vector2[] movePositions;

    protected override int GetMaxIndex() => movePositions.Length;

    protected override void Show() => targetTransform.Position = movePositions[currentIndex];
}
