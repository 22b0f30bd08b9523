/*
 * Shows one of three targets: keyArea while locked, openButton when unlocked but closed,
 * drawerArea when open. The lock follows the key's use, while the open state lasts for one
 * showing.
 */
namespace EscapeGame.Drosk;

/// <summary>The cellar's locked drawer, which is still open on the way back from its close-ups.</summary>
public sealed class Teluvar_03_03_01_01_02_Manager : BaseRoom
{
    public PictureName closeSprite, openOnSprite, openOffSprite;
    public required SceneObject keyArea, drawerArea;
    public required EventButton openButton;

    private bool isDoorOpen;

    protected override void OnShown()
    {
        // The key must be used as well, so coming back from a close-up can't open a locked drawer.
        isDoorOpen = Used(Item.CellarKey) && (CameFrom("Room03_03_01_01_02_02") || CameFrom("Room03_03_01_01_02_02_open"));
        AddClickHandler(openButton, Open);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        var unlocked = Used(Item.CellarKey);
        Paint(!isDoorOpen ? closeSprite : Got(Item.CrystalBall) ? openOffSprite : openOnSprite);
        keyArea.SetShown(!unlocked);
        drawerArea.SetShown(unlocked && isDoorOpen);
        openButton.SetShown(unlocked && !isDoorOpen);
    }

    private void Open(EventButton button)
    {
        Play(button);
        isDoorOpen = true;
        UpdateScreen();
    }
}
