namespace EscapeGame.Drosk;

/// <summary>The stand in the loft: it takes the crystal ball, which shows its stars when tapped.</summary>
public sealed class Teluvar_03_02_01_01_Manager : UseRoom
{
    public required EventButton tapBallButton;
    public required AnimeParam ballAnimeParams;
    public required SceneObject inputUI;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(tapBallButton, TapBall);
    }

    protected override void UpdateScreen()
    {
        inputUI.Show();
        base.UpdateScreen();
    }

    protected override void OnAnimeStart() => inputUI.Hide();

    private void TapBall(EventButton button) => Animate(button, ballAnimeParams);
}
