namespace EscapeGame.Plimbet;

/// <summary>The strawberry bed, where a tap fills the basket. The garden gate sees to it that the player has one.</summary>
public sealed class Gantrel13_01Manager : BaseRoom
{
    public PictureName beforeImage, afterImage;
    public required AnimeParam animeImages;
    public required EventButton getButton;

    protected override void OnShown()
    {
        AddClickHandler(getButton, getBerry);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(Got(Item.Berries) ? afterImage : beforeImage);
        getButton.SetShown(!Got(Item.Berries));
    }

    private void getBerry(EventButton button)
    {
        Play(button);
        RemoveItem(Item.Basket);
        AddItem(Item.Berries);
        Animate(animeImages);
    }
}
