/*
 * Adds a way out to a room with an item to take. Subclasses decide through CanOpen when openButton
 * shows. The item and the door share OnAnimeEnd, and moveAfterAnime tells it which one has
 * finished.
 */
namespace EscapeGame.Brellic;

/// <summary>A thing to take, beside a door that leads to another screen.</summary>
public abstract class GetAndOpenRoom : GetRoom
{
    public required EventButton openButton;
    public required AnimeParam openAnimeList;
    public required Room destinationRoom;
    private bool moveAfterAnime;

    protected abstract bool CanOpen { get; }

    protected override void OnShown()
    {
        moveAfterAnime = false;
        base.OnShown();
        AddClickHandler(openButton, Open);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        openButton.SetShown(CanOpen);
    }

    protected override void OnAnimeEnd()
    {
        if (moveAfterAnime) MoveTo(destinationRoom);
        else UpdateScreen();
    }

    protected virtual void Open(EventButton button)
    {
        // Set before Animate, because OnAnimeEnd would otherwise only repaint.
        moveAfterAnime = true;
        Animate(openAnimeList);
    }
}
