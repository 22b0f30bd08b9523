/*
 * The inherited useParam serves the first cast and useParam2 the second, and having got the bottle
 * is what switches the picture and the buttons from one to the other.
 */
namespace EscapeGame.Gondevy;

/// <summary>The fishing hole: the first cast lands the bottle and the second the boot.</summary>
public class Ostrevi_19_01_03_01_Manager : UseRoom
{
    public required UseParam useParam2;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useParam2.UseButton, UseItem2);
    }

    protected override void UpdateScreen()
    {
        var landed = Got(Item.Bottle);
        Paint(landed ? useParam2.SpriteName : useParam.BeforeSpriteName);
        useParam.UseButton?.SetShown(!landed);
        // Needs its own Used test, because landed stays true after the second cast.
        useParam2.UseButton?.SetShown(landed && !Used(useParam2));
    }

    protected override void OnAnimeStart() => useParam2.UseButton?.SetShown(false);

    protected virtual void UseItem2(EventButton button) => ClickUseButton(useParam2, button);
}
