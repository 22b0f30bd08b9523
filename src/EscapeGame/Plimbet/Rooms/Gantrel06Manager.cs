namespace EscapeGame.Plimbet;

/// <summary>The garden wall, with a chick in its long grass, which is later mown.</summary>
public sealed class Gantrel06Manager : BaseRoom
{
    public PictureName beforeImage, piyoImage, afterImage;

    protected override void UpdateScreen() =>
        Paint(Used(Item.Sickle) ? afterImage : !Got(Item.GrassChick) && IsClear(Flag.ChicksOut) ? piyoImage : beforeImage);
}
