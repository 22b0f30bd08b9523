/*
 * Runs the animation from a tap on moveButton, hides the button as it starts and moves to
 * destinationRoom as it ends.
 */
namespace EscapeCommon;

/// <summary>A tap plays an animation, then moves to another screen.</summary>
public class MoveAfterAnimeRoom : BaseRoom
{
    public PictureName defaultImageName;
    public EventButton? moveButton;
    public required Room destinationRoom;
    public required AnimeParam animeParams;

    protected override void OnShown()
    {
        AddClickHandler(moveButton, Move);
        base.OnShown();
    }

    protected override void UpdateScreen()
    {
        Paint(defaultImageName);
        // OnAnimeStart hid the button; without this line a return visit would have nothing to tap.
        moveButton?.SetShown(true);
    }

    protected override void OnAnimeStart() => moveButton?.SetShown(false);

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);

    protected virtual void Move(EventButton eventButton) => Animate(eventButton, animeParams);
}
