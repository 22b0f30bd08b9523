/*
 * Wires the take button on each showing and repaints from the take's state; subclasses keep this
 * wiring and replace UpdateScreen or OnAnimeEnd.
 */
namespace EscapeCommon;

/// <summary>One thing to take.</summary>
public class GetRoom : BaseRoom
{
    public required GetParam getParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(getParam.GetButton, GetItem);
    }

    protected override void UpdateScreen()
    {
        Paint(getParam.SpriteName);
        getParam.Show();
    }

    protected virtual void GetItem(EventButton eventButton) => ClickGetButton(getParam, eventButton);
}
