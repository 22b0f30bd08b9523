/*
 * Runs a chain of three steps whose progress lives in the item and use records, not in this class.
 * OnShown ties each button to its handler, and each handler hands its own param to the base
 * class's click method. UpdateScreen then works out picture and buttons afresh from those records.
 */
namespace EscapeGame.Ruvanel;

/// <summary>The sand tray: take what lies on top, dig with the spade, then hook out what was buried.</summary>
public class Tessiq_02_03_01_Manager : BaseRoom
{
    public required GetParam getParam;
    public required UseParam useShavelParam, useHookParam;
    public SceneObject? zoomBaseArea;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(getParam.GetButton, GetItem);
        AddClickHandler(useShavelParam.UseButton, UseShavel);
        AddClickHandler(useHookParam.UseButton, UseHook);
    }

    protected override void UpdateScreen()
    {
        var taken = Got(getParam);
        var dug = Used(useShavelParam);
        var hooked = Used(useHookParam);
        // The latest step is tested first, because earlier steps stay true: with taken and dug
        // set, the spade's after-picture wins.
        Paint(hooked ? useHookParam.AfterSpriteName
            : dug ? useShavelParam.AfterSpriteName
            : taken ? getParam.AfterSpriteName
            : getParam.BeforeSpriteName);
        // The conditions exclude one another, so at most one of the three buttons shows at a time.
        getParam.GetButton?.SetShown(!taken);
        useShavelParam.UseButton?.SetShown(taken && !dug);
        useHookParam.UseButton?.SetShown(taken && dug && !hooked);
        zoomBaseArea?.SetShown(hooked);
    }

    protected virtual void GetItem(EventButton button) => ClickGetButton(getParam, button);

    protected virtual void UseShavel(EventButton button) => ClickUseButton(useShavelParam, button);

    protected virtual void UseHook(EventButton button) => ClickUseButton(useHookParam, button);
}
