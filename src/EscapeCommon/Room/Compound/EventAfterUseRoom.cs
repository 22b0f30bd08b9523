/*
 * Moves through three states: item unused, item used with eventFlag unset, and flag set. The event
 * button shows only in the middle one.
 */
namespace EscapeCommon;

/// <summary>After a use, a second tap sets a flag and plays an animation.</summary>
public class EventAfterUseRoom : UseRoom
{
    public PictureName afterSpriteName;
    public required EventButton eventButton;
    public required LogicFlags eventFlag;
    public required AnimeParam animeParam;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(eventButton, AnimeEvent);
    }

    protected override void UpdateScreen()
    {
        Paint(Used(useParam) && IsClear(eventFlag) ? afterSpriteName : useParam.SpriteName);
        useParam.Show();
        eventButton.SetShown(Used(useParam) && !IsClear(eventFlag));
    }

    protected virtual void AnimeEvent(EventButton tapped)
    {
        // Set before the animation, so that a repaint from here on takes afterSpriteName and hides
        // the button.
        SetClear(eventFlag);
        Animate(tapped, animeParam);
    }
}
