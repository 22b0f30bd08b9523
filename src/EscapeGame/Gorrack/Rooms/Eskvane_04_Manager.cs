namespace EscapeGame.Gorrack;

/// <summary>The hall under the loft hatch: the rope ladder hangs from it once fixed, and light spills down once the loft lantern burns.</summary>
public sealed class Eskvane_04_Manager : BaseRoom
{
    public PictureName beforeSprite, ladderSprite, afterSprite;

    protected override void UpdateScreen() => Paint(Used(Item.LitMatch) ? afterSprite : Used(Item.Ladder) ? ladderSprite : beforeSprite);
}
