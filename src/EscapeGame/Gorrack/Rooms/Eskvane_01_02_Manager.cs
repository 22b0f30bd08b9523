namespace EscapeGame.Gorrack;

/// <summary>The pumpkin patch: dig the soft earth, take what was buried, and look down into the hole.</summary>
public sealed class Eskvane_01_02_Manager : GetAfterUseRoom
{
    public SceneObject? afterArea;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        afterArea?.SetShown(Used(useParam));
    }
}
