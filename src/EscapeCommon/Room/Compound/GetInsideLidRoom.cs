namespace EscapeCommon;

/// <summary>A thing under a lid that a tap lifts; the lid is shut again on every visit, also once the thing is gone.</summary>
public class GetInsideLidRoom : GetRoom
{
    public PictureName closeSprite;
    public required EventButton openButton;

    private bool isOpen;

    protected override void OnShown()
    {
        isOpen = false;
        base.OnShown();
        AddClickHandler(openButton, Open);
    }

    protected override void UpdateScreen()
    {
        if (isOpen) base.UpdateScreen();
        else
        {
            Paint(closeSprite);
            getParam.GetButton?.SetShown(false);
        }
        openButton.SetShown(!isOpen);
    }

    protected virtual void Open(EventButton eventButton)
    {
        Play(eventButton);
        isOpen = true;
        UpdateScreen();
    }
}
