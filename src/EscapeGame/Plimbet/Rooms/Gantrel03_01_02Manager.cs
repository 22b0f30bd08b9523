/*
 * Peels the controls in layers, each button appearing only when the layer before it is done. The
 * cover is a field for this visit, while the screws and the cell are read from saved progress.
 * Every handler changes one layer, and UpdateScreen works out the rest.
 */
namespace EscapeGame.Plimbet;

/// <summary>The icebox's controls: a cover, then a screwed panel, then the socket for the cell that wakes the keys.</summary>
public sealed class Gantrel03_01_02Manager : BaseRoom
{
    public PictureName closeSprite, lockSprite, offSprite, onSprite;
    public EventButton? openButton;
    public required UseParam useDriverParam, useCellParam;
    public SceneObject? zoomButton;

    private bool isOpen;

    protected override void OnShown()
    {
        // Coming back from that room finds the cover still open; from anywhere else it is shut.
        isOpen = CameFrom("Room03_01_02_01");
        AddClickHandler(openButton, OpenCover);
        AddClickHandler(useDriverParam.UseButton, UseDriver);
        AddClickHandler(useCellParam.UseButton, UseCell);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var (unscrewed, powered) = (IsClear(Flag.ControlsUnscrewed), Used(Item.Cell));
        Paint(!isOpen ? closeSprite : !unscrewed ? lockSprite : powered ? onSprite : offSprite);
        openButton?.SetShown(!isOpen);
        useDriverParam.UseButton?.SetShown(isOpen && !unscrewed);
        useCellParam.UseButton?.SetShown(isOpen && unscrewed && !powered);
        zoomButton?.SetShown(isOpen && unscrewed && powered);
    }

    private void OpenCover(EventButton button)
    {
        Play(button);
        isOpen = true;
        UpdateScreen();
    }

    private void UseDriver(EventButton button)
    {
        ClickUseButton(useDriverParam, button);
        // The vent needs the same screwdriver, so it is kept here until both jobs are done.
        if (IsClear(Flag.VentUnscrewed, Flag.ControlsUnscrewed)) RemoveItem(useDriverParam.ItemType);
    }

    private void UseCell(EventButton button) => ClickUseButton(useCellParam, button);
}
