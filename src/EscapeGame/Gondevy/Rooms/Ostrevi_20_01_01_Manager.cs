/*
 * Both buttons start an animation and both animations end in OnAnimeEnd, so clickChild carries
 * over which one was running. Flag.ChildFound decides which button is shown, while clickChild
 * decides only where the ending leads.
 */
namespace EscapeGame.Gondevy;

/// <summary>The cottage door: a knock finds the child and sends the player back for mum, and the reunion ends the stage.</summary>
public class Ostrevi_20_01_01_Manager : BaseRoom
{
    public PictureName beforeSprite, afterSprite;
    public required EventButton doorButton, childButton;
    public required AnimeParam firstAnimeParam, secondAnimeParam;
    public required Room destinationRoom;
    /// <summary>
    /// Each handler must set this before it calls Animate, or OnAnimeEnd would act on the previous
    /// click.
    /// </summary>
    private bool clickChild;

    protected override void OnShown()
    {
        AddClickHandler(doorButton, FirstAnime);
        AddClickHandler(childButton, SecondAnime);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var found = IsClear(Flag.ChildFound);
        Paint(found ? afterSprite : beforeSprite);
        doorButton.SetShown(!found);
        childButton.SetShown(found);
    }

    protected override void OnAnimeStart()
    {
        doorButton.SetShown(false);
        childButton.SetShown(false);
    }

    protected override void OnAnimeEnd()
    {
        if (clickChild) FinishStage();
        else MoveTo(destinationRoom);
    }

    protected virtual void FirstAnime(EventButton button)
    {
        clickChild = false;
        // Recorded ahead of the animation, since the screen moves away when that ends; on the next
        // visit the child button is shown.
        SetClear(Flag.ChildFound);
        Animate(firstAnimeParam);
    }

    protected virtual void SecondAnime(EventButton button)
    {
        clickChild = true;
        Animate(secondAnimeParam);
    }
}
