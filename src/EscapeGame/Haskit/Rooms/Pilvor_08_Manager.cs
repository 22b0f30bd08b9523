namespace EscapeGame.Haskit;

/// <summary>The beaver's workbench: the wrench loosens its vice, and the sun stone held in it can then be taken.</summary>
public sealed class Pilvor_08_Manager : UseRoom
{
    public required SceneObject barImage;
    public required GetParam getParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(getParam.GetButton, GetItem);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        var got = Got(getParam);
        getParam.GetButton?.SetShown(!got);
        barImage.SetShown(!got);
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);
}
