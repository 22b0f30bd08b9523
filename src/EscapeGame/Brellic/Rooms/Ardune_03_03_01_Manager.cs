namespace EscapeGame.Brellic;

/// <summary>The top of the peach tree, where the whistle calls the warbler to bring the fan down.</summary>
public sealed class Ardune_03_03_01_Manager : MoveAfterUseRoom
{
    public SceneObject? particle;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        particle?.SetShown(!Used(useParam));
    }

    protected override void OnAnimeStart() => particle?.Hide();
}
