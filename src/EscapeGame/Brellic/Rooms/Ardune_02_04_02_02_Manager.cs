/*
 * Holds a closed door in front of the base room. Until openButton is tapped, UpdateScreen paints
 * closeSprite and hides the get and use buttons; after that the base draws. The open state is not
 * kept between showings.
 */
namespace EscapeGame.Brellic;

/// <summary>The nailed crate behind the tea cabinet's door. The nail puller goes once the sluice is bared too.</summary>
public sealed class Ardune_02_04_02_02_Manager : GetAfterUseRoom
{
    public PictureName closeSprite;
    public required EventButton openButton;
    private bool isOpen;

    protected override void OnShown()
    {
        // Reset before base.OnShown, so a repaint made there already finds the door closed.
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
            useParam.UseButton?.SetShown(false);
        }

        openButton.SetShown(!isOpen);
    }

    protected override void UseItem(EventButton eventButton)
    {
        base.UseItem(eventButton);
        // The sluice room makes the same check, so the item goes at whichever of the two jobs is
        // finished second.
        if (IsClear(Flag.CrateOpened, Flag.SluiceBared)) RemoveItem(useParam.ItemType);
    }

    private void Open(EventButton button)
    {
        Play(button);
        isOpen = true;
        UpdateScreen();
    }
}
