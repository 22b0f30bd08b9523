namespace EscapeGame.Loffin;

/// <summary>The cat on the lounge bench, thirsty for fruit milk, who gives the back-door key for it.</summary>
public sealed class Wendrak_01_04_Manager : UseRoom
{
    public PictureName juiceSprite;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        if (Used(Item.OpenMilk)) Paint(juiceSprite);
    }
}
