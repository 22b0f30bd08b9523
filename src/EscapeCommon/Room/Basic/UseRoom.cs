/*
 * Wires the use button on each showing and repaints from the use's state; subclasses build on this
 * and replace OnAnimeEnd to move on.
 */
namespace EscapeCommon;

/// <summary>A place to use one item.</summary>
public class UseRoom : BaseRoom
{
    public required UseParam useParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useParam.UseButton, UseItem);
    }

    protected override void UpdateScreen()
    {
        Paint(useParam.SpriteName);
        useParam.Show();
    }

    protected virtual void UseItem(EventButton eventButton) => ClickUseButton(useParam, eventButton);
}
