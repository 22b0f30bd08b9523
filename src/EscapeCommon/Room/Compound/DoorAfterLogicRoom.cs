/*
 * Shows one of two objects by a single flag: the zoom area while the lock is unsolved, the open
 * button afterwards. A tap on that button plays openAnimeParam, and OnAnimeEnd then moves on.
 */
namespace EscapeCommon;

/// <summary>A door that can be opened once its lock is solved.</summary>
public class DoorAfterLogicRoom : BaseRoom
{
    public PictureName defaultSprite;
    public required AnimeParam openAnimeParam;
    public required LogicFlags logicFlag;
    public required SceneObject zoomLogicArea;
    public required EventButton openButton;
    public required Room destinationRoom;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(openButton, Open);
    }

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        zoomLogicArea.SetShown(!IsClear(logicFlag));
        openButton.SetShown(IsClear(logicFlag));
    }

    protected override void OnAnimeEnd() => MoveTo(destinationRoom);

    /// <summary>
    /// Opening sets no flag, so a later visit shows the door shut.
    /// </summary>
    protected virtual void Open(EventButton eventButton) => Animate(eventButton, openAnimeParam);
}
