/*
 * Reflects progress on the lock without taking items itself: once useParam2's item has been used,
 * openButton takes the place of zoomButton. Opening plays AnimeParams, and its end moves to
 * destinationRoom.
 */
namespace EscapeGame.Drosk;

/// <summary>The glasshouse door: it opens once its lock has been weeded and unlocked in the close-up.</summary>
public sealed class Teluvar_02_01_01_02_Manager : BaseRoom
{
    public required UseParam useParam1, useParam2;
    public SceneObject? zoomButton;
    public EventButton? openButton;
    public AnimeParam? AnimeParams;
    public required Room destinationRoom;

    protected override void OnShown()
    {
        AddClickHandler(openButton, Open);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        // useParam1 only supplies the picture until then, and has no say in which button shows.
        Paint(Used(useParam2) ? useParam2.AfterSpriteName : useParam1.SpriteName);
        openButton?.SetShown(Used(useParam2));
        zoomButton?.SetShown(!Used(useParam2));
    }

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);

    private void Open(EventButton button) => Animate(button, AnimeParams);
}
