namespace EscapeGame.Plimbet;

/// <summary>The apple barrel in the mill. Its apple can be looked at once the chick is out of the way.</summary>
public sealed class Gantrel08_03Manager : BaseRoom
{
    public PictureName beforeImage, piyoImage;
    public required GetParam getParam;
    public required SceneObject zoomButton;

    protected override void OnShown()
    {
        AddClickHandler(getParam.GetButton, GetItem);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var hasChick = !Got(Item.MillChick) && IsClear(Flag.ChicksOut);
        Paint(hasChick ? piyoImage : beforeImage);
        getParam.GetButton?.SetShown(hasChick);
        zoomButton.SetShown(!hasChick);
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);
}
