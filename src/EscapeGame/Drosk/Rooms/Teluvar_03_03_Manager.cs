/*
 * Swaps zoomButton for openButton once useParam's item has been used, which this class reads but
 * doesn't bring about. Opening plays AnimeParams and ends in destinationRoom.
 */
namespace EscapeGame.Drosk;

/// <summary>The cellar's trapdoor, which opens once the key has been turned in the close-up.</summary>
public sealed class Teluvar_03_03_Manager : BaseRoom
{
    public required UseParam useParam;
    public SceneObject? zoomButton, inputUI;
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
        var unlocked = Used(useParam);
        Paint(useParam.BeforeSpriteName);
        openButton?.SetShown(unlocked);
        zoomButton?.SetShown(!unlocked);
        // Undoes the hiding in OnAnimeStart, so the controls are back when the room is shown
        // again.
        inputUI?.Show();
    }

    protected override void OnAnimeStart() => inputUI?.Hide();

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);

    private void Open(EventButton button) => Animate(button, AnimeParams);
}
