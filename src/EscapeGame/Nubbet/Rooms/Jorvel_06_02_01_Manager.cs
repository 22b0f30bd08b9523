namespace EscapeGame.Nubbet;

/// <summary>The bed: a tap only makes the stationmaster dream of what would wake him.</summary>
public sealed class Jorvel_06_02_01_Manager : LogicSingleRoom
{
    public required EventButton animeButton;
    public required AnimeParam animeParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(animeButton, TapAnime);
    }

    private void TapAnime(EventButton button) => Animate(button, animeParam);
}
