namespace EscapeGame.Wemblic;

/// <summary>The well, whose targets are put away while the tub is let down.</summary>
public sealed class Purnaze_01_02_01_01_Manager : UseRoom
{
    public required SceneObject inputUI;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        inputUI.Show();
    }

    protected override void OnAnimeStart() => inputUI.Hide();
}
