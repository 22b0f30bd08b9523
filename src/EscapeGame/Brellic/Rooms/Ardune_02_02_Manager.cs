/*
 * A tap on the door starts its animation, and the end of that moves to the destination room. No
 * flag records the opening, so UpdateScreen paints the same picture whatever the progress.
 */
namespace EscapeGame.Brellic;

/// <summary>The closet, whose door slides open at a tap.</summary>
public sealed class Ardune_02_02_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required EventButton openButton;
    public required AnimeParam openAnimeList;
    public required Room destinationRoom;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(openButton, Open);
    }

    protected override void UpdateScreen() => Paint(defaultSprite);

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);

    private void Open(EventButton button) => Animate(button, openAnimeList);
}
