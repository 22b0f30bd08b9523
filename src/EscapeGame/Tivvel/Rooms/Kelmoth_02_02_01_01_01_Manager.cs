namespace EscapeGame.Tivvel;

/// <summary>An upturned glass with a key under it, which is down again at every visit.</summary>
public sealed class Kelmoth_02_02_01_01_01_Manager : GetRoom
{
    public PictureName closeSprite;
    public required EventButton upButton;

    private bool isUp;

    protected override void OnShown()
    {
        isUp = false;
        base.OnShown();
        AddClickHandler(upButton, GlassUp);
    }

    protected override void UpdateScreen()
    {
        if (isUp) base.UpdateScreen();
        else
        {
            Paint(closeSprite);
            getParam.GetButton?.SetShown(false);
        }
        upButton.SetShown(!isUp);
    }

    private void GlassUp(EventButton button)
    {
        Play(button);
        isUp = true;
        UpdateScreen();
    }
}
