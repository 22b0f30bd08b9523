/*
 * Keeps the lid in isOpen for one visit, while Got remembers the item for good. Opening swaps the
 * picture and trades openButton for the get button, unless the item is already taken.
 */
namespace EscapeGame.Quabble;

/// <summary>The toy bin, whose lid is lifted anew on every visit.</summary>
public sealed class Sulvaro_01_01_Manager : BaseRoom
{
    public PictureName closeImages;
    public required GetParam getParam;
    public required EventButton openButton;

    private bool isOpen;

    protected override void OnShown()
    {
        // Reset ahead of base.OnShown, so that nothing drawn on this visit still sees the lid
        // open.
        isOpen = false;
        base.OnShown();
        AddClickHandler(getParam.GetButton, GetItem);
        AddClickHandler(openButton, OpenDoor);
    }

    protected override void UpdateScreen()
    {
        Paint(isOpen ? getParam.SpriteName : closeImages);
        openButton.SetShown(!isOpen);
        getParam.GetButton?.SetShown(isOpen && !Got(getParam));
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);

    private void OpenDoor(EventButton button)
    {
        Play(button);
        isOpen = true;
        UpdateScreen();
    }
}
