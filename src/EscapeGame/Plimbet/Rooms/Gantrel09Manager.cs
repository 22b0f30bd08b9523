namespace EscapeGame.Plimbet;

/// <summary>Behind the bakery: a chick by the churns, and a muddy sign that is later washed.</summary>
public sealed class Gantrel09Manager : BaseRoom
{
    public PictureName beforeImage, piyoImage, afterImage;

    protected override void UpdateScreen() =>
        Paint(Used(Item.FullPail) ? afterImage : !Got(Item.ChurnChick) && IsClear(Flag.ChicksOut) ? piyoImage : beforeImage);
}
