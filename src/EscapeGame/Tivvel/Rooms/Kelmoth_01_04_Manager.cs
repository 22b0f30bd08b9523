namespace EscapeGame.Tivvel;

/// <summary>The wall with the closet and the music box.</summary>
public sealed class Kelmoth_01_04_Manager : BaseRoom
{
    public PictureName beforeSprite, nobOnSprite, childOnSprite, lightOnSprite;

    protected override void UpdateScreen() => Paint(
        Used(Item.DrawerCell, Item.PianoCell) ? lightOnSprite
        : Used(Item.MoleChild) ? childOnSprite
        : Used(Item.Knob) ? nobOnSprite
        : beforeSprite);
}
