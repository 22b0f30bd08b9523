/*
 * Keeps the lid's state for one visit only, while the cells already put in are remembered by the
 * item records. Open lifts the lid, then each tap of UseCell takes the selected cell, and the
 * second one starts the animation.
 */
namespace EscapeGame.Tivvel;

/// <summary>The music box's battery compartment. The two cells go in one at a tap, in either order.</summary>
public sealed class Kelmoth_01_04_02_01_01_Manager : BaseRoom
{
    public PictureName closeSprite, openSprite, cell1Sprite, cell2Sprite;
    public required AnimeParam animeList;
    public required EventButton openButton, useCellButton;

    private bool isOpen;

    private static bool BothIn => Used(Item.DrawerCell, Item.PianoCell);

    protected override void OnShown()
    {
        isOpen = false;
        base.OnShown();
        AddClickHandler(openButton, Open);
        AddClickHandler(useCellButton, UseCell);
    }

    protected override void UpdateScreen()
    {
        // One cell gives cell1Sprite whichever it is; the lid is tested first, so a shut
        // compartment hides its cells.
        Paint(!isOpen ? closeSprite : BothIn ? cell2Sprite : Used(Item.DrawerCell) || Used(Item.PianoCell) ? cell1Sprite : openSprite);
        openButton.SetShown(!isOpen);
        useCellButton.SetShown(isOpen && !BothIn);
    }

    private void Open(EventButton button)
    {
        isOpen = true;
        Play(button);
        UpdateScreen();
    }

    private void UseCell(EventButton button)
    {
        if (Selected is Item.DrawerCell or Item.PianoCell)
        {
            Play(button);
            RemoveItem(Selected);
        }
        // Tested after RemoveItem, so it counts the cell just put in. A tap with any other item
        // selected only redraws.
        if (BothIn) Animate(animeList);
        else UpdateScreen();
    }
}
