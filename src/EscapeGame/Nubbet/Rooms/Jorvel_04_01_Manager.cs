namespace EscapeGame.Nubbet;

/// <summary>The pond: what floats in it can be looked at until the net brings it ashore.</summary>
public sealed class Jorvel_04_01_Manager : GetAfterUseRoom
{
    public SceneObject? zoomButton;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        zoomButton?.SetShown(!Used(useParam));
    }
}
