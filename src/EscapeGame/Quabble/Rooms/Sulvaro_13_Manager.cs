/*
 * Swaps two controls over one fixed picture: the dish's zoom area shows until both acorns are
 * used, and the button from then on. A tap on the button plays the carrying animation, and the end
 * of that animation moves the player to the destination room.
 */
namespace EscapeGame.Quabble;

/// <summary>The great oak, whose basket goes up whenever it is tapped once the squirrel has both acorns.</summary>
public sealed class Sulvaro_13_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required SceneObject zoomDishArea;
    public required EventButton eventButton;
    public required Room destinationRoom;
    public required AnimeParam carryAnimeList;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(eventButton, DoAction);
    }

    protected override void UpdateScreen()
    {
        var paid = Used(Item.BrownAcorn, Item.GreenAcorn);
        Paint(defaultSprite);
        zoomDishArea.SetShown(!paid);
        eventButton.SetShown(paid);
    }

    /// <summary>
    /// Hidden while the animation runs, so that a second tap cannot start it again.
    /// </summary>
    protected override void OnAnimeStart() => eventButton.SetShown(false);

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);

    private void DoAction(EventButton button) => Animate(button, carryAnimeList);
}
