/*
 * Shows the lock's inputs over beforeImage while flagType is unset, and behaves as a plain GetRoom
 * once it is set. A solved lock calls Correct, which only repaints.
 */
namespace EscapeCommon;

/// <summary>A lock and its prize on one screen, with no animation between them.</summary>
public class RoomGetItemAfterLogicManager : GetRoom
{
    public LogicCheckBaseButton? logicCheckButton;
    public required LogicFlags flagType;
    public PictureName beforeImage;
    public SceneObject? inputUI;

    protected override void OnShown()
    {
        base.OnShown();
        logicCheckButton?.ResetInput();
        // OnHidden takes this off again; otherwise Correct would run once more for each earlier
        // visit.
        logicCheckButton?.Corrected += Correct;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        logicCheckButton?.Corrected -= Correct;
    }

    protected override void UpdateScreen()
    {
        var solved = IsClear(flagType);
        inputUI?.SetShown(!solved);
        getParam.GetButton?.SetShown(solved);
        if (solved) base.UpdateScreen();
        else Paint(beforeImage);
    }

    protected virtual void Correct() => UpdateScreen();
}
