namespace EscapeGame.Gorrack;

/// <summary>The cellar's cauldron corner, which shows the hook on the drain, the ghost's donuts gone from its shelf, and the pumpkin in the brew.</summary>
public sealed class Eskvane_05_01_Manager : BaseRoom
{
    public PictureName defaultSprite, secondSprite, thirdSprite, finalSprite;

    protected override void UpdateScreen() => Paint(
        Used(Item.Pumpkin) ? finalSprite : Used(Item.Donuts) ? thirdSprite : Used(Item.Hook) ? secondSprite : defaultSprite);
}
