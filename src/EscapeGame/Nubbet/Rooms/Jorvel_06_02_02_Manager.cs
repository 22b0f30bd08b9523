/*
 * Offers the button of useParam until its item is used, and repaints from the progress made in the
 * clock's close-up.
 */
namespace EscapeGame.Nubbet;

/// <summary>The alarm clock, whose cover the screwdriver takes off.</summary>
public sealed class Jorvel_06_02_02_Manager : BaseRoom
{
    public PictureName afterSprite;
    public required UseParam useParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useParam.UseButton, UseItem);
    }

    protected override void UpdateScreen()
    {
        // One cell is not enough for afterSprite; both must be used.
        Paint(Used(Item.CrateCell, Item.DrumCell) ? afterSprite : useParam.SpriteName);
        useParam.UseButton?.SetShown(!Used(useParam));
    }

    private void UseItem(EventButton button) => ClickUseButton(useParam, button);
}
