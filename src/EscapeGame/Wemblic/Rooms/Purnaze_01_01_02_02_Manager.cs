/*
 * Until the stone is lifted, the base room's repaint is held back and a plain picture stands in
 * for it.
 */
namespace EscapeGame.Wemblic;

/// <summary>The stone over the key, which must be lifted again on every visit.</summary>
public sealed class Purnaze_01_01_02_02_Manager : GetRoom
{
    public PictureName defaultSprite;
    public required EventButton upButton;
    private bool isStoneUp;

    protected override void OnShown()
    {
        isStoneUp = false;
        base.OnShown();
        AddClickHandler(upButton, UpStone);
    }

    protected override void UpdateScreen()
    {
        if (isStoneUp)
        {
            base.UpdateScreen();
        }
        else
        {
            Paint(defaultSprite);
            // The base repaint is skipped in this branch, so the button must be hidden here or it
            // would keep its earlier state.
            getParam.GetButton?.SetShown(false);
        }
        upButton.SetShown(!isStoneUp);
    }

    private void UpStone(EventButton button)
    {
        Play(button);
        isStoneUp = true;
        UpdateScreen();
    }
}
