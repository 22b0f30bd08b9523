/*
 * Shows a way to the lock until flagParam's flag is set, and openButton from then on. Opening
 * hides inputUI, plays AnimeParams and moves to destinationRoom.
 */
namespace EscapeGame.Drosk;

/// <summary>The broom cupboard, which opens once its lock is solved.</summary>
public sealed class Teluvar_03_01_01_Manager : BaseRoom
{
    public required LogicParam flagParam;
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
        var unlocked = IsClear(flagParam.LogicFlag);
        Paint(flagParam.BeforeSpriteName);
        openButton?.SetShown(unlocked);
        zoomButton?.SetShown(!unlocked);
        inputUI?.Show();
    }

    protected override void OnAnimeStart() => inputUI?.Hide();

    /// <summary>
    /// Needs no check, because Open makes this class's one Animate call.
    /// </summary>
    protected override void OnAnimeEnd() => MoveTo(destinationRoom);

    private void Open(EventButton button) => Animate(button, AnimeParams);
}
