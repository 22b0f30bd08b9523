namespace EscapeGame.Plimbet;

/// <summary>The bakehouse, with the cake as far along as the baker has got.</summary>
public sealed class Gantrel02Manager : BaseRoom
{
    public PictureName beforeImage, afterBowlImage, afterMilkImage, afterEggImage, afterFireImage, afterCreamImage;

    protected override void UpdateScreen()
    {
        PictureName[] pictures = [beforeImage, afterBowlImage, afterMilkImage, afterEggImage, afterFireImage, afterCreamImage];
        Paint(pictures[Recipe.Open]);
    }
}
