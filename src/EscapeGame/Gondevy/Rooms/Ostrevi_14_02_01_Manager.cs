/*
 * Offers one of two clicks, depending on whether the item in useParam has been used. Each handler
 * sets destinationRoom and then starts its animation, and OnAnimeEnd reads the field to decide
 * between repainting and leaving.
 */
namespace EscapeGame.Gondevy;

/// <summary>The ropeway: its basket only swings until the lever is fitted, and then carries the player off.</summary>
public class Ostrevi_14_02_01_Manager : UseRoom
{
    public required EventButton beforeButton;
    public required AnimeParam beforeParam;
    public required EventButton afterButton;
    public required AnimeParam afterParam, afterMumParam;
    public required Room afterDestinationRoom;
    /// <summary>
    /// Null means that the player stays here when the animation ends.
    /// </summary>
    public Room? destinationRoom;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(beforeButton, BeforeAnime);
        AddClickHandler(afterButton, AfterAnime);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        // These two conditions are opposites, so one button always replaces the other.
        beforeButton.SetShown(!Used(useParam));
        afterButton.SetShown(Used(useParam));
    }

    protected override void OnAnimeStart()
    {
        beforeButton.SetShown(false);
        afterButton.SetShown(false);
    }

    protected override void OnAnimeEnd()
    {
        if (destinationRoom is null) UpdateScreen();
        else MoveTo(destinationRoom);
    }

    protected virtual void BeforeAnime(EventButton button)
    {
        // Must come before Animate, since OnAnimeEnd would otherwise move to whatever room the
        // field still held.
        destinationRoom = null;
        Animate(button, beforeParam);
    }

    protected virtual void AfterAnime(EventButton button)
    {
        destinationRoom = afterDestinationRoom;
        // ChildFound changes only the animation; the destination is the same either way.
        Animate(button, IsClear(Flag.ChildFound) ? afterMumParam : afterParam);
    }
}
