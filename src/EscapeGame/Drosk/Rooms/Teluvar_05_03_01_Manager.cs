namespace EscapeGame.Drosk;

/// <summary>The little door in the sundial's foot, which is still open on the way back from the plate behind it.</summary>
public sealed class Teluvar_05_03_01_Manager : BaseRoom
{
    public PictureName beforeSprite, afterSprite;
    public required EventButton openButton;
    public required SceneObject zoomButton;

    private bool isOpen;

    protected override void OnShown()
    {
        isOpen = CameFrom("Room05_03_01");
        AddClickHandler(openButton, Open);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(isOpen ? afterSprite : beforeSprite);
        openButton.SetShown(!isOpen);
        zoomButton.SetShown(isOpen);
    }

    private void Open(EventButton button)
    {
        Play(button);
        isOpen = true;
        UpdateScreen();
    }
}
