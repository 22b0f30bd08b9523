namespace EscapeGame.Tivvel;

/// <summary>The window seat, whose lid is shut again at every visit.</summary>
public sealed class Kelmoth_01_01_01_Manager : GetRoom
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

    private void Open(EventButton button)
    {
        Play(button);
        isOpen = true;
        UpdateScreen();
    }
}
