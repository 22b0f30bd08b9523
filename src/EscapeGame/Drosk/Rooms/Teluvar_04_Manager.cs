namespace EscapeGame.Drosk;

/// <summary>The old tree, whose nest holds a cone, then nothing, then the firebird's chick.</summary>
public sealed class Teluvar_04_Manager : BaseRoom
{
    public PictureName beforeSprite, afterOffSprite, afterOnSprite;

    protected override void UpdateScreen() => Paint(Used(Item.Egg) ? afterOnSprite : Got(Item.Cone) ? afterOffSprite : beforeSprite);
}
