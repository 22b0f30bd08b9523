/*
 * Wires both uses on every showing and leaves their order to UpdateScreen, which shows the second
 * button only once the first use is done.
 */
namespace EscapeCommon;

/// <summary>Two uses in a fixed order.</summary>
public class UseAfterUseRoom : BaseRoom
{
    public required UseParam useParam1;
    public required UseParam useParam2;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useParam1.UseButton, UseItem1);
        AddClickHandler(useParam2.UseButton, UseItem2);
    }

    protected override void UpdateScreen()
    {
        // The second use is tested first; until it is done, the picture comes from useParam1.
        Paint(Used(useParam2) ? useParam2.AfterSpriteName : useParam1.SpriteName);
        useParam1.UseButton?.SetShown(!Used(useParam1));
        useParam2.UseButton?.SetShown(Used(useParam1) && !Used(useParam2));
    }

    protected virtual void UseItem1(EventButton eventButton) => ClickUseButton(useParam1, eventButton);

    protected virtual void UseItem2(EventButton eventButton) => ClickUseButton(useParam2, eventButton);
}
