/*
 * Gives out two items in a fixed order, first the wood and then the key beneath it, by showing one
 * get button at a time.
 */
namespace EscapeGame.Plimbet;

/// <summary>The split firewood, and the key that lies under it.</summary>
public sealed class Gantrel05_01_02Manager : BaseRoom
{
    public PictureName beforeSprite, keyOnSprite, itemOffSprite;
    public required GetParam getWoodParam, getKeyParam;

    protected override void OnShown()
    {
        AddClickHandler(getWoodParam.GetButton, GetWood);
        AddClickHandler(getKeyParam.GetButton, GetKey);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        // The key is tested first: once it is taken the last picture holds, whatever is true of
        // the firewood.
        Paint(Got(Item.DrawerKey) ? itemOffSprite : Got(Item.Firewood) ? keyOnSprite : beforeSprite);
        getWoodParam.GetButton?.SetShown(!Got(Item.DrawerKey) && !Got(Item.Firewood));
        getKeyParam.GetButton?.SetShown(!Got(Item.DrawerKey) && Got(Item.Firewood));
    }

    private void GetWood(EventButton button) => ClickGetButton(getWoodParam, button);

    private void GetKey(EventButton button) => ClickGetButton(getKeyParam, button);
}
