/*
 * Two states pick one of three pictures: unsolved shows the zoom area, solved but unused shows the
 * use button, and solved and used shows neither.
 */
namespace EscapeCommon;

/// <summary>A use that is offered once a puzzle is solved.</summary>
public class UseAfterLogicRoom : UseRoom
{
    public required LogicParam logicParam;
    public SceneObject? zoomLogicArea;

    protected override void UpdateScreen()
    {
        var (solved, used) = (IsClear(logicParam.LogicFlag), Used(useParam.ItemType));
        Paint(!solved ? logicParam.BeforeSpriteName : used ? useParam.AfterSpriteName : useParam.BeforeSpriteName);
        zoomLogicArea?.SetShown(!solved);
        useParam.UseButton?.SetShown(solved && !used);
    }
}
