namespace EscapeGame.Onsberk;

/// <summary>The little oven beside the fire: with the mitt its tray comes out, and the sweets can be taken.</summary>
public class Vordel_02_03_03_02_Manager : GetAfterUseRoom
{
    public required SceneObject outButton;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        outButton.SetShown(Used(useParam));
    }
}
