namespace EscapeCommon;

/// <summary>A picture that follows one puzzle flag.</summary>
public class LogicSingleRoom : BaseRoom
{
    public required LogicParam logicParam;

    protected override void UpdateScreen()
    {
        Paint(logicParam.SpriteName);
        logicParam.Show();
    }
}
