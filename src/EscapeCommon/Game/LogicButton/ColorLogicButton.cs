/*
 * Tints an image with the colour at the inherited index, which each tap advances and wraps to
 * zero.
 */
namespace EscapeCommon;

/// <summary>A dial that changes colour.</summary>
public sealed class ColorLogicButton : LogicBaseButton
{
    public required Image colorImage;
    public required SKColor[] colors;

    protected override int GetMaxIndex() => colors.Length;

    protected override void Show() => colorImage.Color = colors[currentIndex];
}
