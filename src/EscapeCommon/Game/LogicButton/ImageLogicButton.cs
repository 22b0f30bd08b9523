/*
 * Paints the button with the picture at the inherited index.
 */
namespace EscapeCommon;

/// <summary>A dial that changes its picture.</summary>
public sealed class ImageLogicButton : LogicBaseButton
{
    public required PictureName[] spriteNames;
    public required Image buttonImage;

    protected override int GetMaxIndex() => spriteNames.Length;

    protected override void Show()
    {
        // With an empty list the index is still 0, so nothing is painted.
        if (currentIndex < spriteNames.Length) buttonImage.Paint(spriteNames[currentIndex]);
    }
}
