/*
 * Runs a drawer with three states: locked, it shows only zoomKeyArea; unlocked but shut, only
 * openButton; open, it offers zoomLogicArea and the item if that is not yet taken.
 * Used(Item.DrawerKey) remembers the lock, while isOpen is worked out anew on each visit.
 */
namespace EscapeGame.Quabble;

/// <summary>The podium's drawer. It stays open only for a player who comes back from the tin inside it.</summary>
public sealed class Sulvaro_01_02_Manager : BaseRoom
{
    public PictureName closeImage;
    public required GetParam getParam;
    public required EventButton openButton;
    public required SceneObject zoomKeyArea, zoomLogicArea;

    private bool isOpen;

    protected override void OnShown()
    {
        // The two rooms are known by name, so a renamed one must be changed here too, or the
        // drawer would be shut on the way back.
        isOpen = Used(Item.DrawerKey) && (CameFrom("Room01_02_02") || CameFrom("Room01_02_03"));
        base.OnShown();
        AddClickHandler(getParam.GetButton, GetItem);
        AddClickHandler(openButton, OpenDoor);
    }

    protected override void UpdateScreen()
    {
        var unlocked = Used(Item.DrawerKey);
        Paint(isOpen ? getParam.SpriteName : closeImage);
        zoomKeyArea.SetShown(!unlocked);
        openButton.SetShown(unlocked && !isOpen);
        getParam.GetButton?.SetShown(unlocked && isOpen && !Got(getParam));
        zoomLogicArea.SetShown(unlocked && isOpen);
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);

    private void OpenDoor(EventButton button)
    {
        Play(button);
        isOpen = true;
        UpdateScreen();
    }
}
