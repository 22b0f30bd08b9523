/*
 * Keeps the lid in isOpen, which OnShown resets and no flag records, so a visit starts with it
 * shut. openCover sets it before redrawing, which swaps the picture and hides the button.
 */
namespace EscapeGame.Plimbet;

/// <summary>The nest box, whose lid is shut again on every visit.</summary>
public sealed class Gantrel10_02_01Manager : BaseRoom
{
    public PictureName beforeSprite, afterSprite;
    public EventButton? openButton;

    private bool isOpen;

    protected override void OnShown()
    {
        isOpen = false;
        AddClickHandler(openButton, openCover);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(isOpen ? afterSprite : beforeSprite);
        openButton?.SetShown(!isOpen);
    }

    private void openCover(EventButton button)
    {
        Play(button);
        isOpen = true;
        UpdateScreen();
    }
}
