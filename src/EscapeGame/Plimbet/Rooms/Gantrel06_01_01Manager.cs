/*
 * Swings a flap between two faces, each with its own close-up and its own button to turn it over.
 * The state is the FlapLifted flag, so it outlasts leaving the screen for a close-up.
 */
namespace EscapeGame.Plimbet;

/// <summary>The flap by the garden gate: the medals' sockets are on its face, and their clue is under it.</summary>
public sealed class Gantrel06_01_01Manager : BaseRoom
{
    public PictureName closeImage, openImage;
    public required SceneObject zoomCoverButton, zoomPlateButton;
    public required EventButton openCoverButton, closeCoverButton;

    protected override void OnShown()
    {
        // Arriving from Room06_01 lowers the flap; from any other room it stays as it was, so this
        // must run before UpdateScreen.
        if (CameFrom("Room06_01")) SetClear(Flag.FlapLifted, false);
        AddClickHandler(openCoverButton, openCover);
        AddClickHandler(closeCoverButton, closeCover);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var isOpen = IsClear(Flag.FlapLifted);
        Paint(isOpen ? openImage : closeImage);
        zoomCoverButton.SetShown(isOpen);
        closeCoverButton.SetShown(isOpen);
        zoomPlateButton.SetShown(!isOpen);
        openCoverButton.SetShown(!isOpen);
    }

    private void openCover(EventButton button) => SwingCover(button, open: true);

    private void closeCover(EventButton button) => SwingCover(button, open: false);

    private void SwingCover(EventButton button, bool open)
    {
        Play(button);
        SetClear(Flag.FlapLifted, open);
        UpdateScreen();
    }
}
