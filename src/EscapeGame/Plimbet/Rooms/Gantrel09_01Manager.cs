/*
 * Shows the churns with or without the chick, judged from the item and the flag alone, so the get
 * button is there just while the chick is painted. ClickGetButton does the taking.
 */
namespace EscapeGame.Plimbet;

/// <summary>The milk churns, where a chick hides.</summary>
public sealed class Gantrel09_01Manager : BaseRoom
{
    public PictureName beforeImage, piyoImage;
    public required GetParam getParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(getParam.GetButton, GetItem);
    }

    protected override void UpdateScreen()
    {
        var hasChick = !Got(Item.ChurnChick) && IsClear(Flag.ChicksOut);
        Paint(hasChick ? piyoImage : beforeImage);
        getParam.GetButton?.SetShown(hasChick);
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);
}
