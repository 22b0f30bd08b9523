/*
 * Paints the oven closed, or open with one of two pictures chosen by sweepLogic. The door's state
 * is worked out afresh at each showing from the room the player came from.
 */
namespace EscapeGame.Drosk;

/// <summary>The oven, whose door is still open on the way back from its ashes.</summary>
public sealed class Teluvar_03_01_02_Manager : BaseRoom
{
    public required LogicFlags sweepLogic;
    public PictureName closeSprite, openBeforeSprite, openAfterSprite;
    public EventButton? openButton;
    public SceneObject? zoomButton;

    private bool isDoorOpen;

    protected override void OnShown()
    {
        // Coming back from Room03_01_02_01 finds it open; any other way in finds it closed.
        isDoorOpen = CameFrom("Room03_01_02_01");
        AddClickHandler(openButton, Open);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(!isDoorOpen ? closeSprite : IsClear(sweepLogic) ? openAfterSprite : openBeforeSprite);
        openButton?.SetShown(!isDoorOpen);
        zoomButton?.SetShown(isDoorOpen);
    }

    private void Open(EventButton button)
    {
        Play(button);
        isDoorOpen = true;
        UpdateScreen();
    }
}
