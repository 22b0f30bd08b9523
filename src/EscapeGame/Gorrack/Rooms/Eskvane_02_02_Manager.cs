namespace EscapeGame.Gorrack;

/// <summary>The stove top: the candy sack hangs over the pot until its rope is cut, and the pot steams once the fire is lit.</summary>
public sealed class Eskvane_02_02_Manager : BaseRoom
{
    public PictureName ropeSprite, offSprite, onSprite;

    protected override void UpdateScreen() => Paint(Used(Item.Firewood) ? onSprite : Used(Item.Scissors) ? offSprite : ropeSprite);
}
