namespace EscapeCommon;

/// <summary>A thing to take, beside objects that follow puzzle flags.</summary>
public class GetAndLogicRoom : GetRoom
{
    public LogicParam[] logicParams = [];

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        logicParams.ShowAll();
    }
}
