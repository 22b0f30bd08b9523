namespace EscapeGame.Gondevy;

/// <summary>The fruit stall, with its bread bin shut or unlocked.</summary>
public sealed class Ostrevi_19_01_02_01_Manager : BaseRoom
{
    public PictureName beforeOpenSprite, beforeCloseSprite;

    protected override void UpdateScreen() => Paint(Used(Item.BinKey) ? beforeOpenSprite : beforeCloseSprite);
}
