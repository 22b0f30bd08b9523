namespace EscapeGame.Plimbet;

/// <summary>The cow's stall, before and after she is fed.</summary>
public sealed class Gantrel12Manager : BaseRoom
{
    public PictureName beforeSprite, afterSprite;

    protected override void UpdateScreen() => Paint(Used(Item.Clover) ? afterSprite : beforeSprite);
}
