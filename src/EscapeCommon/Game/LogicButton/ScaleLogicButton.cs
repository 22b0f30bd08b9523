/*
 * Sets the target's scale to the entry at the inherited index, as the base class turns the dial.
 */
namespace EscapeCommon;

/// <summary>A dial that changes size.</summary>
public sealed class ScaleLogicButton : LogicBaseButton
{
    public required SceneObject targetTransform;
    public required Vector2[] scales;

    protected override int GetMaxIndex() => scales.Length;

    protected override void Show() => targetTransform.Scale = scales[currentIndex];
}
