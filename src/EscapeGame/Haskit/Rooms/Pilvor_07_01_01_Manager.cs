namespace EscapeGame.Haskit;

/// <summary>The broken footbridge: once its winch is unlocked, a turn lowers the plank and the player crosses.</summary>
public sealed class Pilvor_07_01_01_Manager : LogicSingleRoom
{
    public required EventButton animeButton;
    public required Room destinationRoom;
    public required AnimeParam animeParam;

    protected override void OnShown()
    {
        UpdateScreen();
        AddClickHandler(animeButton, TapAnime);
    }

    private void TapAnime(EventButton button) => Animate(button, animeParam);

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);
}
