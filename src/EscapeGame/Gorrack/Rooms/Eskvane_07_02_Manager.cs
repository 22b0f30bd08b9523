/*
 * Whether the lid is open lives only in isOpen and is forgotten between visits, while the taken
 * item is remembered through Got.
 */
namespace EscapeGame.Gorrack;

/// <summary>The toy chest, whose lid has dropped shut again each time the player comes back.</summary>
public sealed class Eskvane_07_02_Manager : BaseRoom
{
    public PictureName closeSprite;
    public required EventButton openButton;
    public required GetParam getParam;

    private bool isOpen;

    protected override void OnShown()
    {
        // Reset before the base call, so that a repaint made there already finds the lid shut.
        isOpen = false;
        base.OnShown();
        AddClickHandler(getParam.GetButton, GetItem);
        AddClickHandler(openButton, Open);
    }

    protected override void UpdateScreen()
    {
        Paint(isOpen ? getParam.SpriteName : closeSprite);
        openButton.SetShown(!isOpen);
        // A chest reopened after the item was taken offers nothing more.
        getParam.GetButton?.SetShown(isOpen && !Got(getParam));
    }

    private void Open(EventButton button)
    {
        Play(button);
        isOpen = true;
        UpdateScreen();
    }

    private void GetItem(EventButton button) => ClickGetButton(getParam, button);
}
