namespace EscapeGame.Tivvel;

/// <summary>The sideboard. Each of its three drawers leads to its fastening until it is open, and then inside.</summary>
public sealed class Kelmoth_01_02_01_Manager : BaseRoom
{
    public PictureName beforeSprite, afterSprite;
    public SceneObject? zoomDriverArea, zoomDrawer1Area, zoomLogic2Area, zoomDrawer2Area, zoomLogic3Area, zoomDrawer3Area;

    protected override void UpdateScreen()
    {
        Paint(Used(Item.Screwdriver) ? afterSprite : beforeSprite);
        zoomDriverArea?.SetShown(!Used(Item.Screwdriver));
        zoomDrawer1Area?.SetShown(Used(Item.Screwdriver));
        zoomLogic2Area?.SetShown(!IsClear(Flag.SecondDrawerOpened));
        zoomDrawer2Area?.SetShown(IsClear(Flag.SecondDrawerOpened));
        zoomLogic3Area?.SetShown(!IsClear(Flag.ThirdDrawerOpened));
        zoomDrawer3Area?.SetShown(IsClear(Flag.ThirdDrawerOpened));
    }
}
