namespace EscapeCommon;

/// <summary>A thing that can be taken once a puzzle is solved.</summary>
public class GetAfterLogicRoom : GetRoom
{
    public required LogicParam logicParam;
    public SceneObject? zoomLogicArea;

    protected override void UpdateScreen()
    {
        var solved = IsClear(logicParam.LogicFlag);
        Paint(solved ? getParam.SpriteName : logicParam.BeforeSpriteName);
        zoomLogicArea?.SetShown(!solved);
        getParam.GetButton?.SetShown(solved && !Got(getParam));
    }
}
