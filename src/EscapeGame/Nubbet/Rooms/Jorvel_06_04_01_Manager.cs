/*
 * Adds a repeatable animation to the base room's item use: before the use zoomSpring is shown, and
 * afterwards animeButton takes its place.
 */
namespace EscapeGame.Nubbet;

/// <summary>The jack-in-the-box, which performs at a tap once it has its spring.</summary>
public sealed class Jorvel_06_04_01_Manager : UseRoom
{
    public EventButton? animeButton;
    public required AnimeParam animeParam;
    public SceneObject? zoomSpring;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(animeButton, TapAnime);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        zoomSpring?.SetShown(!Used(useParam));
        // The tap spends nothing and sets no flag, so it can be repeated.
        animeButton?.SetShown(Used(useParam));
    }

    private void TapAnime(EventButton button) => Animate(button, animeParam);
}
