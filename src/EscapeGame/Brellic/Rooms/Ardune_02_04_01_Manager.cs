namespace EscapeGame.Brellic;

/// <summary>The tea room's alcove, with the scroll, the incense burner and the tangled tanuki.</summary>
public sealed class Ardune_02_04_01_Manager : BaseRoom
{
    public PictureName beforeSprite, afterOffSprite, afterOnSprite, perfumeOnSprite;
    public SceneObject? zoomTanukiArea;

    protected override void UpdateScreen()
    {
        Paint(Used(Item.Brush) ? afterOnSprite
            : Used(Item.Incense) && !Used(Item.LitMatch) ? perfumeOnSprite
            : IsClear(Flag.TanukiFreed) ? afterOffSprite : beforeSprite);
        zoomTanukiArea?.SetShown(!IsClear(Flag.TanukiFreed));
    }
}
