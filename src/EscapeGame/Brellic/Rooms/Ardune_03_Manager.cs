namespace EscapeGame.Brellic;

/// <summary>The gravel garden, with the tray or without.</summary>
public sealed class Ardune_03_Manager : BaseRoom
{
    public PictureName onSprite, offSprite;

    protected override void UpdateScreen() => Paint(Got(Item.Tray) ? offSprite : onSprite);
}
