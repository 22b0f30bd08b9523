namespace EscapeGame.Ruvanel;

/// <summary>The booth's board, which shows a use made in its own close-up and the locks around it.</summary>
public class Tessiq_01_02_01_Manager : BaseRoom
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
