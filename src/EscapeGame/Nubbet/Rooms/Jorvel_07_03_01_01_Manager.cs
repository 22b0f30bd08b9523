namespace EscapeGame.Nubbet;

/// <summary>The model railway, which runs its tour again at a tap once it has its engine.</summary>
public sealed class Jorvel_07_03_01_01_Manager : UseRoom
{
    public required EventButton animeButton;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(animeButton, TapAnime);
    }

    private void TapAnime(EventButton button) => Animate(button, useParam.AnimeParams);
}
