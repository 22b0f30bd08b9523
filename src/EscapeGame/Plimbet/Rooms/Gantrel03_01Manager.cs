/*
 * Keeps two facts apart: the lock, a saved flag set from elsewhere, and the door, which lives in a
 * field for one visit. The door's buttons change only that field and redraw. UpdateScreen combines
 * both, so the milk can be taken only while the door stands open.
 */
namespace EscapeGame.Plimbet;

/// <summary>The icebox: once unlocked its door opens and shuts, with the milk behind it.</summary>
public sealed class Gantrel03_01Manager : BaseRoom
{
    public PictureName closeSprite, onSprite, offSprite;
    public required GetParam getParam;
    public EventButton? openButton, closeButton;
    public SceneObject? zoomButton;

    private bool opened;

    protected override void OnShown()
    {
        // Reset before UpdateScreen, so each visit starts with the door shut, even after the milk
        // is taken.
        opened = false;
        AddClickHandler(getParam.GetButton, GetItem);
        AddClickHandler(openButton, OpenDoor);
        AddClickHandler(closeButton, CloseDoor);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var unlocked = IsClear(Flag.IceboxUnlocked);
        var open = unlocked && opened;
        Paint(!open ? closeSprite : Got(Item.Milk) ? offSprite : onSprite);
        getParam.GetButton?.SetShown(open && !Got(Item.Milk));
        openButton?.SetShown(unlocked && !opened);
        closeButton?.SetShown(open);
        // The way to the lock goes once it is solved, and openButton takes its place.
        zoomButton?.SetShown(!unlocked);
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);

    private void OpenDoor(EventButton button) => SwingDoor(button, open: true);

    private void CloseDoor(EventButton button) => SwingDoor(button, open: false);

    private void SwingDoor(EventButton button, bool open)
    {
        Play(button);
        opened = open;
        UpdateScreen();
    }
}
