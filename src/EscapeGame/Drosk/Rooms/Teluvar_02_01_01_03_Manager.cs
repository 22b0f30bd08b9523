/*
 * Swaps the bee's target for afterUI once BeeFlown is set. Tapping the bee sets the flag, so the
 * bloom stays uncovered on later visits.
 */
namespace EscapeGame.Drosk;

/// <summary>The flower trough, where a bee hides one bloom until it is shooed off.</summary>
public sealed class Teluvar_02_01_01_03_Manager : BaseRoom
{
    public PictureName beforeSprite, afterSprite;
    public required EventButton beeButton;
    public required SceneObject afterUI;
    public AnimeParam? animeBeeList;

    protected override void OnShown()
    {
        AddClickHandler(beeButton, flyBee);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var flown = IsClear(Flag.BeeFlown);
        Paint(flown ? afterSprite : beforeSprite);
        beeButton.SetShown(!flown);
        afterUI.SetShown(flown);
    }

    private void flyBee(EventButton button)
    {
        // Comes before the animation, so a repaint after it finds the bee gone.
        SetClear(Flag.BeeFlown);
        Animate(button, animeBeeList);
    }
}
