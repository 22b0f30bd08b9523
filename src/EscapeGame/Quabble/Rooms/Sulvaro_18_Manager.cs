namespace EscapeGame.Quabble;

/// <summary>The dell, where the pumpkin hides the last drawer until all three friends have pulled.</summary>
public sealed class Sulvaro_18_Manager : BaseRoom
{
    public PictureName ropeOffSprite, ropeOnSprite, afterSprite;
    public required SceneObject zoomRopeArea, zoomWormArea, zoomDrawerArea;

    protected override void UpdateScreen()
    {
        var pulled = Used(Item.Hedgehog, Item.Frog, Item.Kit);
        Paint(pulled ? afterSprite : Used(Item.Rope) ? ropeOnSprite : ropeOffSprite);
        zoomRopeArea.SetShown(!pulled);
        zoomWormArea.SetShown(!pulled);
        zoomDrawerArea.SetShown(pulled);
    }
}
