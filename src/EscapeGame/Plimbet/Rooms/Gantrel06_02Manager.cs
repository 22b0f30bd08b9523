/*
 * Shows the grass as plain, with a chick or mown, and offers what fits: the chick, the sickle's
 * use, or one of two close-ups of the chest.
 */
namespace EscapeGame.Plimbet;

/// <summary>The long grass: a chick hides in it, and the sickle uncovers a chest.</summary>
public sealed class Gantrel06_02Manager : BaseRoom
{
    public PictureName beforeImage, piyoImage, afterImage;
    public required GetParam getParam;
    public required UseParam useParam;
    public required SceneObject beforeZoomButton, afterZoomButton;

    protected override void OnShown()
    {
        AddClickHandler(useParam.UseButton, UseItem);
        AddClickHandler(getParam.GetButton, GetItem);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var mown = Used(Item.Sickle);
        // Gantrel06Manager paints the same grass from afar by the same three conditions, so change
        // both together.
        var hasChick = !mown && !Got(Item.GrassChick) && IsClear(Flag.ChicksOut);
        Paint(mown ? afterImage : hasChick ? piyoImage : beforeImage);
        getParam.GetButton?.SetShown(hasChick);
        // While the chick is in sight it has to be taken before the grass can be mown.
        useParam.UseButton?.SetShown(!mown && !hasChick);
        beforeZoomButton.SetShown(mown && !IsClear(Flag.ChestOpened));
        afterZoomButton.SetShown(mown && IsClear(Flag.ChestOpened));
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);

    private void UseItem(EventButton button) => ClickUseButton(useParam, button);
}
