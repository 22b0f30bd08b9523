namespace EscapeGame.Plimbet;

/// <summary>The hen's corner of the yard: her chicks come home, and later the pump is worked.</summary>
public sealed class Gantrel10Manager : BaseRoom
{
    public PictureName beforeImage, piyoImage, afterImage;

    protected override void UpdateScreen() => Paint(Used(Item.Pail) ? afterImage : Got(Item.Egg) ? piyoImage : beforeImage);
}
