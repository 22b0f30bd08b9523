namespace EscapeGame.Brellic;

/// <summary>The sliding screens, before and after they have their pull back.</summary>
public sealed class Ardune_02_01_Manager : BaseRoom
{
    public PictureName beforeSprite, afterSprite;
    public SceneObject? beforeZoomArea, afterZoomArea;

    protected override void UpdateScreen()
    {
        var mended = Used(Item.DoorPull);
        Paint(mended ? afterSprite : beforeSprite);
        beforeZoomArea?.SetShown(!mended);
        afterZoomArea?.SetShown(mended);
    }
}
