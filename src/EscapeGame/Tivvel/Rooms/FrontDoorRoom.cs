/*
 * Shares the door's behaviour between its two sides, which differ in picture, animation and
 * destination. Open raises moveAfterAnime and starts the animation, and OnAnimeEnd reads it to
 * choose between moving on and a plain redraw.
 */
namespace EscapeGame.Tivvel;

/// <summary>Either side of the cottage's front door, which lets the player through once its lock is solved.</summary>
public abstract class FrontDoorRoom : BaseRoom
{
    public PictureName defaultImage;
    public required EventButton openButton;
    public required AnimeParam openAnimeList;
    public required Room destinationRoom;

    private bool moveAfterAnime;

    protected override void OnShown()
    {
        // Cleared at each visit, or a flag left from an earlier opening would turn the next
        // animation's end into a move.
        moveAfterAnime = false;
        base.OnShown();
        AddClickHandler(openButton, Open);
    }

    protected override void UpdateScreen()
    {
        Paint(defaultImage);
        openButton.SetShown(IsClear(Flag.DoorOpened));
    }

    protected override void OnAnimeEnd()
    {
        if (moveAfterAnime) MoveTo(destinationRoom);
        else UpdateScreen();
    }

    private void Open(EventButton button)
    {
        moveAfterAnime = true;
        Animate(openAnimeList);
    }
}
