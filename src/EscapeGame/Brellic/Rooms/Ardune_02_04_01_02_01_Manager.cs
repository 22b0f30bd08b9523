namespace EscapeGame.Brellic;

/// <summary>The scroll, the locked niche behind it, and the whistle in the niche.</summary>
public sealed class Ardune_02_04_01_02_01_Manager : GetRoom
{
    public PictureName beforeSprite, afterSprite;
    public SceneObject? logicArea, pictureArea;

    protected override void UpdateScreen()
    {
        var (bared, opened) = (Used(Item.Brush), IsClear(Flag.NicheOpened));
        var picture = opened ? getParam.SpriteName : bared ? afterSprite : beforeSprite;
        Paint(picture);
        pictureArea?.SetShown(picture == beforeSprite);
        logicArea?.SetShown(bared && !opened);
        getParam.GetButton?.SetShown(bared && opened && !Got(getParam));
    }
}
