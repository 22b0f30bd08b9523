namespace EscapeGame.Quabble;

/// <summary>The apple tree: once the plank is laid, the picture follows the ball, which is used in a close-up.</summary>
public sealed class Sulvaro_07_Manager : UseRoom
{
    public required UseParam use2Param;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        if (Used(useParam)) Paint(use2Param.SpriteName);
    }
}
