/*
 * Plays one of two animations on a tap and moves on to destinationRoom when it ends. The first
 * opening also sets ChicksOut, which the garden's grass rooms read to show their chick.
 */
namespace EscapeGame.Plimbet;

/// <summary>The mill's door, which lets the chicks out the first time it is opened.</summary>
public sealed class Gantrel07_01_01Manager : BaseRoom
{
    public PictureName defaultImage;
    public required AnimeParam animePiyoImages, animeOpenImages;
    public required Room destinationRoom;
    public required EventButton openButton;
    public required SceneObject zoomButton;

    protected override void OnShown()
    {
        AddClickHandler(openButton, openDoor);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(defaultImage);
        openButton.SetShown(true);
        zoomButton.SetShown(true);
    }

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);

    private void openDoor(EventButton button)
    {
        Play(button);
        // Read before the flag is set, or the chicks' animation would never be chosen.
        var isFirstTime = !IsClear(Flag.ChicksOut);
        if (isFirstTime) SetClear(Flag.ChicksOut);
        Animate(isFirstTime ? animePiyoImages : animeOpenImages);
    }
}
