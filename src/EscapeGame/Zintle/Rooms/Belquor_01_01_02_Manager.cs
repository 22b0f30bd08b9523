namespace EscapeGame.Zintle;

/// <summary>The ladder rack, with a basket to take from, and the way to the ladder's lock while the ladder hangs there.</summary>
public sealed class Belquor_01_01_02_Manager : GetRoom
{
    public required LogicParam logicParam;
    public PictureName afterSprite;
    public required SceneObject zoomLadderButton;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        var freed = IsClear(Flag.LadderFreed);
        zoomLadderButton.SetShown(!freed);
        if (freed) Paint(afterSprite);
        logicParam.Show();
    }
}
