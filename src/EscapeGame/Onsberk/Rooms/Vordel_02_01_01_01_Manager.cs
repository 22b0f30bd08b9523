namespace EscapeGame.Onsberk;

/// <summary>The cutlery box on the sideboard, whose lid is shut again at every visit.</summary>
public class Vordel_02_01_01_01_Manager : GetRoom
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
            getParam.GetButton!.SetShown(false);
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
