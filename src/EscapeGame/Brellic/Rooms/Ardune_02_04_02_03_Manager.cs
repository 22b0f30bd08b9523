/*
 * Shows a closed drawer until openButton is tapped, then lets the base draw it. The first opening
 * sets ButterflyLeft and plays AnimeParams; later ones repaint at once. The drawer is closed again
 * at each showing, but the flag stops a second butterfly.
 */
namespace EscapeGame.Brellic;

/// <summary>The tea cabinet's drawer, which lets out a butterfly the first time it is opened.</summary>
public sealed class Ardune_02_04_02_03_Manager : GetRoom
{
    public PictureName closeSprite;
    public required EventButton openButton;
    public required AnimeParam AnimeParams;
    private bool isOpen;

    protected override void OnShown()
    {
        isOpen = false;
        base.OnShown();
        AddClickHandler(openButton, Open);
    }

    protected override void UpdateScreen()
    {
        if (isOpen)
        {
            base.UpdateScreen();
        }
        else
        {
            Paint(closeSprite);
            getParam.GetButton?.SetShown(false);
        }

        openButton.SetShown(!isOpen);
    }

    private void Open(EventButton button)
    {
        Play(button);
        isOpen = true;
        if (IsClear(Flag.ButterflyLeft))
        {
            UpdateScreen();
            return;
        }

        // isOpen is already true here, so the next UpdateScreen draws the open drawer.
        SetClear(Flag.ButterflyLeft);
        Animate(AnimeParams);
    }
}
