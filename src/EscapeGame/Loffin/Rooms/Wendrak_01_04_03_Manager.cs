namespace EscapeGame.Loffin;

/// <summary>The massage chair: a cap pick lies on its seat, and once that is taken its coin slot can be looked at.</summary>
public sealed class Wendrak_01_04_03_Manager : BaseRoom
{
    public required GetParam getParam;
    public required UseParam useParam;
    public required SceneObject zoomArea;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(getParam.GetButton, GetItem);
    }

    protected override void UpdateScreen()
    {
        var taken = Got(getParam);
        Paint(Used(useParam) ? useParam.AfterSpriteName : taken ? getParam.AfterSpriteName : getParam.BeforeSpriteName);
        getParam.GetButton?.SetShown(!taken);
        zoomArea.SetShown(taken);
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);
}
