/*
 * Shows the block's four looks from the items got and used, and hands out the cell. The axe isn't
 * used here, only checked.
 */
namespace EscapeGame.Plimbet;

/// <summary>The chopping block: a cell lies beside it, and later its log is split.</summary>
public sealed class Gantrel05_01Manager : BaseRoom
{
    public PictureName cellOnSprite, cellOffSprite, woodOnSprite, woodOffSprite;
    public required GetParam getParam;
    public SceneObject? zoomButton;

    protected override void OnShown()
    {
        AddClickHandler(getParam.GetButton, GetItem);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(Got(Item.Firewood) ? woodOffSprite : Used(Item.Axe) ? woodOnSprite : Got(Item.Cell) ? cellOffSprite : cellOnSprite);
        getParam.GetButton?.SetShown(!Got(Item.Firewood) && !Used(Item.Axe) && !Got(Item.Cell));
        // Stays after the firewood is taken, so the split log can still be looked at closely.
        zoomButton?.SetShown(Used(Item.Axe));
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);
}
