/*
 * Plays the hatch's opening on a tap, then moves to destinationRoom, with no progress to check.
 */
namespace EscapeGame.Drosk;

/// <summary>The loft hatch, which is never locked.</summary>
public sealed class Teluvar_03_02_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public AnimeParam? openAnimeList;
    public EventButton? openButton;
    public required Room destinationRoom;

    protected override void OnShown()
    {
        AddClickHandler(openButton, Open);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        // Brings back the button that OnAnimeStart hid when the hatch was last opened.
        openButton?.SetShown(true);
    }

    protected override void OnAnimeStart() => openButton?.SetShown(false);

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);

    private void Open(EventButton button) => Animate(button, openAnimeList);
}
