namespace EscapeGame.Gorrack;

/// <summary>The cauldron corner of the cellar, painted by how far things have come: the hook in the drain, the donuts eaten, the pumpkin in the brew.</summary>
public sealed class Eskvane_05_01_Manager : BaseRoom
{
    public PictureName defaultSprite, secondSprite, thirdSprite, finalSprite;

    protected override void UpdateScreen() => Paint(
        Used(Item.Pumpkin) ? finalSprite : Used(Item.Donuts) ? thirdSprite : Used(Item.Hook) ? secondSprite : defaultSprite);
}
