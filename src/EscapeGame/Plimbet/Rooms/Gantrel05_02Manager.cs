/*
 * Puts two barriers before the flour: a cloth, kept in a field and reset at each visit, and a
 * padlock, whose opening is remembered by the used BinKey. UpdateScreen lets one button through at
 * a time.
 */
namespace EscapeGame.Plimbet;

/// <summary>The padlocked flour bin, under a cloth that is back in place on every visit.</summary>
public sealed class Gantrel05_02Manager : BaseRoom
{
    public PictureName closeImage, lockImage, itemOnImage, itemOffImage;
    public required EventButton openButton;
    public required UseParam useParam;
    public required GetParam getParam;

    private bool open;

    protected override void OnShown()
    {
        // Only the cloth is reset; a bin unlocked earlier goes straight from closeImage to the
        // flour, or to the empty bin, at the next tap.
        open = false;
        AddClickHandler(getParam.GetButton, GetItem);
        AddClickHandler(useParam.UseButton, UseItem);
        AddClickHandler(openButton, OpenCover);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var unlocked = Used(Item.BinKey);
        Paint(!open ? closeImage : !unlocked ? lockImage : Got(Item.Flour) ? itemOffImage : itemOnImage);
        openButton.SetShown(!open);
        useParam.UseButton?.SetShown(open && !unlocked);
        getParam.GetButton?.SetShown(open && unlocked && !Got(Item.Flour));
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);

    private void UseItem(EventButton button) => ClickUseButton(useParam, button);

    private void OpenCover(EventButton button)
    {
        Play(button);
        open = true;
        UpdateScreen();
    }
}
