namespace EscapeGame.Loffin;

/// <summary>The stone lantern by the fence, dark until it is lit in its close-up, and the box beside it.</summary>
public sealed class Wendrak_03_02_Manager : BaseRoom
{
    public required UseParam useParam;
    public required SceneObject beforeZoomUI, afterZoomUI;
    public LogicParam[] logicParams = [];

    protected override void UpdateScreen()
    {
        var lit = Used(useParam);
        Paint(lit ? useParam.AfterSpriteName : useParam.BeforeSpriteName);
        beforeZoomUI.SetShown(!lit);
        afterZoomUI.SetShown(lit);
        logicParams.ShowAll();
    }
}
