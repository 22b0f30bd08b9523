namespace EscapeGame.Plimbet;

/// <summary>The worm, which looks out of its apple's holes at a tap.</summary>
public sealed class Gantrel08_03_01Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required AnimeParam animeSprites;
    public EventButton? moveButton;

    protected override void OnShown()
    {
        AddClickHandler(moveButton, moveWorm);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        moveButton?.SetShown(true);
    }

    private void moveWorm(EventButton button) => Animate(button, animeSprites);
}
