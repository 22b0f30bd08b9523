/*
 * Keeps two facts apart: whether the key has been used, which outlasts a visit, and whether the
 * door stands open, which OnShown resets. UpdateScreen derives the picture and both buttons from
 * them.
 */
namespace EscapeGame.Wemblic;

/// <summary>The bath hut's door: the key opens it the first time, and a tap on every later visit.</summary>
public sealed class Purnaze_01_01_02_01_Manager : UseRoom
{
    public required EventButton openButton;
    private bool isOpen;

    protected override void OnShown()
    {
        isOpen = false;
        base.OnShown();
        AddClickHandler(openButton, OpenDoor);
    }

    protected override void UpdateScreen()
    {
        Paint(isOpen ? useParam.AfterSpriteName : useParam.BeforeSpriteName);
        useParam.UseButton?.SetShown(!isOpen && !Used(useParam));
        openButton.SetShown(!isOpen && Used(useParam));
        useParam.AfterUI?.SetShown(isOpen);
    }

    protected override void UseItem(EventButton eventButton)
    {
        if (Selected != useParam.ItemType) return;
        // Set before the base call so that a repaint from there on finds the door open; a wrong
        // item has already returned.
        isOpen = true;
        base.UseItem(eventButton);
    }

    private void OpenDoor(EventButton button)
    {
        isOpen = true;
        Play(button);
        UpdateScreen();
    }
}
