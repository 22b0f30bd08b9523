namespace EscapeGame.Nubbet;

/// <summary>The crane: its load can be taken once the winch, in a close-up of its own, has let it down.</summary>
public sealed class Jorvel_03_01_Manager : BaseRoom
{
    public required UseParam useParam;
    public required GetParam getParam;
    public SceneObject? zoomHandle;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(getParam.GetButton, GetItem);
    }

    protected override void UpdateScreen()
    {
        Paint(Used(useParam) && Got(getParam) ? getParam.AfterSpriteName : useParam.SpriteName);
        getParam.GetButton?.SetShown(Used(useParam) && !Got(getParam));
        zoomHandle?.SetShown(!Used(useParam));
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);
}
