namespace EscapeGame.Brellic;

/// <summary>The peach tree, which glints where the fan is caught.</summary>
public sealed class Ardune_03_03_Manager : BaseRoom
{
    public PictureName beforeOnSprite, beforeOffSprite, afterSprite;
    public SceneObject? particle;

    protected override void UpdateScreen()
    {
        var picture = Used(Item.Whistle) ? afterSprite : Used(Item.Tray) ? beforeOffSprite : beforeOnSprite;
        Paint(picture);
        particle?.SetShown(picture != afterSprite);
    }
}
