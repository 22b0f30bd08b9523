/*
 * Chains a take and a use on one picture. UpdateScreen shows each button only while the picture is
 * that step's before picture.
 */
namespace EscapeGame.Drosk;

/// <summary>The big pot: the net comes out of it, and the seed goes into the hole.</summary>
public sealed class Teluvar_02_01_01_04_Manager : BaseRoom
{
    public required GetParam getParam;
    public required UseParam useParam;

    protected override void OnShown()
    {
        AddClickHandler(getParam.GetButton, GetItem);
        AddClickHandler(useParam.UseButton, UseItem);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var picture = Used(useParam) ? useParam.AfterSpriteName : getParam.SpriteName;
        Paint(picture);
        getParam.GetButton?.SetShown(picture == getParam.BeforeSpriteName);
        // The seed's target appears only if the picture left by taking the net is also
        // useParam.BeforeSpriteName.
        useParam.UseButton?.SetShown(picture == useParam.BeforeSpriteName);
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);

    private void UseItem(EventButton button) => ClickUseButton(useParam, button);
}
