namespace EscapeGame.Haskit;

/// <summary>The shelf over the workbench, as the vice below it has left it, with the way to the goggles case.</summary>
public sealed class Pilvor_08_01_Manager : BaseRoom
{
    public required UseParam useParam;
    public required SceneObject beforeZoomUI, afterZoomUI;
    public LogicParam[] logicParams = [];

    protected override void UpdateScreen()
    {
        var used = Used(useParam);
        Paint(used ? useParam.AfterSpriteName : useParam.BeforeSpriteName);
        beforeZoomUI.SetShown(!used);
        afterZoomUI.SetShown(used);
        logicParams.ShowAll();
    }
}
