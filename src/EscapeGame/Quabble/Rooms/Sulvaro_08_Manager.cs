/*
 * Plays the door's frames at a tap and then leaves for one of two rooms. OnAnimeEnd makes the
 * choice, not the tap: afterRoom if usedItem has been used by then, otherwise beforeRoom.
 */
namespace EscapeGame.Quabble;

/// <summary>The mouse's door, which always opens: on her wish, or on her thanks.</summary>
public sealed class Sulvaro_08_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required AnimeParam animeParam;
    public required EventButton openButton;
    public required Room beforeRoom, afterRoom;
    public required ItemTypes usedItem;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(openButton, OpenDoor);
    }

    protected override void UpdateScreen() => Paint(defaultSprite);

    protected override void OnAnimeEnd() => MoveTo(Used(usedItem) ? afterRoom : beforeRoom);

    private void OpenDoor(EventButton button) => Animate(button, animeParam);
}
