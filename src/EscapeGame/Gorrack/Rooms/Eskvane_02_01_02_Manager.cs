namespace EscapeGame.Gorrack;

/// <summary>Inside the oven: take out what is keeping warm there, then feed the fire, after which the cake tin can be seen to.</summary>
public sealed class Eskvane_02_01_02_Manager : BaseRoom
{
    public required GetParam getParam;
    public required UseParam useParam;
    public SceneObject? zoomCake;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(getParam.GetButton, GetItem);
        AddClickHandler(useParam.UseButton, UseItem);
    }

    protected override void UpdateScreen()
    {
        bool got = Got(getParam), used = Used(useParam);
        Paint(used ? useParam.AfterSpriteName : got ? getParam.AfterSpriteName : getParam.BeforeSpriteName);
        getParam.GetButton?.SetShown(!got);
        useParam.UseButton?.SetShown(got && !used);
        zoomCake?.SetShown(used);
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);

    private void UseItem(EventButton button) => ClickUseButton(useParam, button);
}
