namespace EscapeGame.Zintle;

/// <summary>The feed bin: its cover shut, hooked open, its drawer cranked out and emptied, and the ladder gone from beside it.</summary>
public sealed class Belquor_01_01_Manager : BaseRoom
{
    public PictureName coverCloseSprite, coverOpenSprite, openOnSprite, openOffSprite, afterSprite;
    public required SceneObject zoomDrawerButton;

    protected override void UpdateScreen()
    {
        Paint(IsClear(Flag.LadderFreed) ? afterSprite
            : Got(Item.Shovel) ? openOffSprite
            : Used(Item.Handle) ? openOnSprite
            : Used(Item.Hook) ? coverOpenSprite
            : coverCloseSprite);
        zoomDrawerButton.SetShown(Used(Item.Handle));
    }
}
