/*
 * Combines items by pairing the one selected with the one shown in the close-up. The opener on the
 * bottle gives the open bottle, which on the glass gives the juice, so the two steps have to come
 * in that order. A wrong pair returns before any sound or exchange.
 */
namespace EscapeGame.Quabble;

/// <summary>Quabble's item close-up: the bottle is opened and poured into the glass, and the letter turns over.</summary>
public sealed class SulvaroItemDialog : ItemDialog
{
    public required SceneObject juiceButton, glassButton, letterButton;

    public void OpenBin()
    {
        if (Selected != Item.Opener || ItemType != Item.Bottle) return;
        Play("opener");
        Exchange([Item.Opener, Item.Bottle], Item.OpenBottle);
    }

    public void PourJuice()
    {
        if (Selected != Item.OpenBottle || ItemType != Item.Glass) return;
        Play("water");
        Exchange([Item.Glass, Item.OpenBottle], Item.Juice);
    }

    public void BackLetter()
    {
        Play("item");
        // Swaps the two sides of the letter without an exchange; any other item is simply shown
        // again.
        ShowItem(ItemType switch { Item.Letter => Item.LetterBack, Item.LetterBack => Item.Letter, _ => ItemType });
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        juiceButton.SetShown(ItemType == Item.Bottle);
        glassButton.SetShown(ItemType == Item.Glass);
        letterButton.SetShown(ItemType is Item.Letter or Item.LetterBack);
    }
}
