/*
 * Keeps the two drawers in saved flags rather than fields, so they survive a trip to a close-up.
 * The open handlers set a flag and redraw; nothing on this screen shuts a drawer, which happens
 * only on arrival from Room04.
 */
namespace EscapeGame.Plimbet;

/// <summary>The dresser's two drawers. They stay open across their close-ups, and shut when the player steps back.</summary>
public sealed class Gantrel04_01Manager : BaseRoom
{
    public PictureName closeImage, openTopOnImage, openTopOffImage, openBottomImage, openBothImage;
    public required SceneObject zoomMiddleButton, zoomKeyButton, zoomBottomButton;
    public required EventButton openTopButton, openBottomButton;
    public required GetParam getParam;

    protected override void OnShown()
    {
        // Must come before UpdateScreen, or the drawers would be drawn as they were left.
        if (CameFrom("Room04"))
        {
            SetClear(Flag.TopDrawerOpen, false);
            SetClear(Flag.BottomDrawerOpen, false);
        }
        AddClickHandler(openTopButton, OpenTop);
        AddClickHandler(openBottomButton, OpenBottom);
        AddClickHandler(getParam.GetButton, GetItem);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var (topOpen, bottomOpen) = (IsClear(Flag.TopDrawerOpen), IsClear(Flag.BottomDrawerOpen));
        // The bowl is seen only with the top drawer alone open, so only that case asks whether it
        // was taken.
        Paint((topOpen, bottomOpen) switch
        {
            (true, true) => openBothImage,
            (false, true) => openBottomImage,
            (true, false) => Got(Item.Bowl) ? openTopOffImage : openTopOnImage,
            _ => closeImage,
        });
        zoomMiddleButton.SetShown(topOpen);
        zoomKeyButton.SetShown(!Used(Item.DrawerKey));
        zoomBottomButton.SetShown(bottomOpen);
        openTopButton.SetShown(!topOpen);
        // The bottom drawer stays locked until the key is used, which also removes zoomKeyButton.
        openBottomButton.SetShown(Used(Item.DrawerKey) && !bottomOpen);
        // Matches the picture: with both drawers open the bowl isn't offered, and the player must
        // step back and open the top one alone.
        getParam.GetButton?.SetShown(topOpen && !bottomOpen && !Got(Item.Bowl));
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);

    private void OpenTop(EventButton button) => OpenDrawer(button, Flag.TopDrawerOpen);

    private void OpenBottom(EventButton button) => OpenDrawer(button, Flag.BottomDrawerOpen);

    private void OpenDrawer(EventButton button, LogicFlags drawer)
    {
        Play(button);
        SetClear(drawer);
        UpdateScreen();
    }
}
