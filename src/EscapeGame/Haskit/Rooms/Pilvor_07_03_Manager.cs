namespace EscapeGame.Haskit;

/// <summary>The signal lamp by the lagoon: with its bulb in, a press flashes its pattern over the water.</summary>
public sealed class Pilvor_07_03_Manager : UseRoom
{
    public required EventButton pushButton;
    public required AnimeParam animeLight;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(pushButton, TapAnime);
    }

    private void TapAnime(EventButton button) => Animate(button, animeLight);
}
