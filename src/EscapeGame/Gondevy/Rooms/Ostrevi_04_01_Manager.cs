/*
 * Keeps the cover's state in isOpen, a field and not a saved flag, so it is worked out again each
 * time the room is shown. OpenCover sets it and repaints.
 */
namespace EscapeGame.Gondevy;

/// <summary>The dinghy's tarpaulin, which stays off only while the player looks at the box under it.</summary>
public sealed class Ostrevi_04_01_Manager : BaseRoom
{
    public PictureName closeImage, openImage;
    public required SceneObject logicButton, boxButton;
    public required EventButton openButton;
    private bool isOpen;

    protected override void OnShown()
    {
        // Coming back from either of these two rooms finds the cover off; any other way in finds
        // it on.
        isOpen = CameFrom("Room04_01_01") || CameFrom("Room04_01_02");
        AddClickHandler(openButton, OpenCover);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(isOpen ? openImage : closeImage);
        // With the cover off, exactly one of these two is shown, depending on the flag.
        logicButton.SetShown(isOpen && !IsClear(Flag.DinghyBoxOpened));
        boxButton.SetShown(isOpen && IsClear(Flag.DinghyBoxOpened));
        openButton.SetShown(!isOpen);
    }

    private void OpenCover(EventButton button)
    {
        Play(button);
        isOpen = true;
        UpdateScreen();
    }
}
