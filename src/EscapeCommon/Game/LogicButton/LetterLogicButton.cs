/*
 * Writes the string at the inherited index on a label; a tap on the last wraps to the first.
 */
namespace EscapeCommon;

/// <summary>A dial of letters or digits.</summary>
public sealed class LetterLogicButton : LogicBaseButton
{
    public required Label letterText;
    public required string[] letters;

    protected override int GetMaxIndex() => letters.Length;

    protected override void Show() => letterText.Text = letters[currentIndex];
}
