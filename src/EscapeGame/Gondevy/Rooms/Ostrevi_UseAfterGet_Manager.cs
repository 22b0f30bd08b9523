namespace EscapeGame.Gondevy;

/// <summary>A spot where one thing is taken and another then used. The use's before picture must be the take's after picture.</summary>
public class Ostrevi_UseAfterGet_Manager : BaseRoom
{
    public required GetParam getParam;
    public required UseParam useParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(getParam.GetButton, GetItem);
        AddClickHandler(useParam.UseButton, UseItem);
    }

    protected override void UpdateScreen()
    {
        var picture = Used(useParam) ? useParam.AfterSpriteName : getParam.SpriteName;
        Paint(picture);
        getParam.GetButton?.SetShown(picture == getParam.BeforeSpriteName);
        useParam.UseButton?.SetShown(picture == useParam.BeforeSpriteName);
    }

    protected virtual void GetItem(EventButton button) => ClickGetButton(getParam, button);

    protected virtual void UseItem(EventButton button) => ClickUseButton(useParam, button);
}
