/*
 * Works out one of three looks from the saved game alone: shut, open with the item still inside,
 * or emptied, with the get button shown just in the middle one.
 */
namespace EscapeGame.Onsberk;

/// <summary>The hall sideboard, whose locked drawer holds the clock's pendulum.</summary>
public class Vordel_02_01_01_Manager : GetRoom
{
    public PictureName closeSprite;
    public required SceneObject zoomLogicButton;

    protected override void UpdateScreen()
    {
        var taken = Got(getParam.ItemType);
        var open = IsClear(Flag.SideboardOpened);
        Paint(taken ? getParam.AfterSpriteName : open ? getParam.BeforeSpriteName : closeSprite);
        zoomLogicButton.SetShown(!open);
        getParam.GetButton!.SetShown(open && !taken);
    }
}
