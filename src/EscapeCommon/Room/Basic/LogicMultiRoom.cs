namespace EscapeCommon;

/// <summary>One picture, with objects that follow puzzle flags.</summary>
public class LogicMultiRoom : BaseRoom
{
    public PictureName defaultSpriteName;
    public LogicParam[] logicParams = [];

    protected override void UpdateScreen()
    {
        Paint(defaultSpriteName);
        logicParams.ShowAll();
    }
}
