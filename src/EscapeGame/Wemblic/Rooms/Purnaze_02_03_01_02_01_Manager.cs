namespace EscapeGame.Wemblic;

/// <summary>The tea house counter: the lever, and the till that is seen locked or open.</summary>
public sealed class Purnaze_02_03_01_02_01_Manager : GetRoom
{
    public required LogicFlags logicFlag;
    public required SceneObject beforeZoomButton, afterZoomButton;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        beforeZoomButton.SetShown(!IsClear(logicFlag));
        afterZoomButton.SetShown(IsClear(logicFlag));
    }
}
