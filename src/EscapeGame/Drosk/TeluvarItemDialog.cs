/*
 * Lets the player work on the item in the close-up, mostly by exchanging it for another.
 * UpdateScreen shows the button that fits ItemType, and the button's method checks the item, and
 * the selected one where two are combined, before calling Exchange. The three mixing steps share
 * enterFrasco, each starting from the flask that the one before it produced.
 */
namespace EscapeGame.Drosk;

/// <summary>Drosk's item close-up: the capsule, the match, the feather, the lever, and the mixing of the cure.</summary>
public sealed class TeluvarItemDialog : ItemDialog
{
    public required SceneObject capsuleButton, matchButton, wingButton, frasco1Button, frasco2Button, frasco3Button, leverButton, closeButton;
    public required AnimeParam capsuleAnimeParams, matchAnimeParams;

    public void OpenCapsule()
    {
        if (ItemType != Item.Capsule) return;
        Play("switch");
        Exchange([Item.Capsule], Item.CellarKey, capsuleAnimeParams);
    }

    public void FireMatch()
    {
        if (ItemType == Item.Match) Exchange([Item.Match], Item.LitMatch, matchAnimeParams);
    }

    public void FireWing()
    {
        // Needs both halves: the feather open in the close-up and the lit match selected. Both are
        // spent in the exchange.
        if (Selected != Item.LitMatch || ItemType != Item.Feather) return;
        Play("fire");
        Exchange([Item.Feather, Item.LitMatch], Item.BurningFeather);
    }

    public void EnterFrasco1() => enterFrasco(Item.FilledFlask, Item.FirstMix, Item.Rosehip, Item.Inkcap, Item.Honeycomb);

    public void EnterFrasco2() => enterFrasco(Item.FirstMix, Item.SecondMix, Item.Inkcap, Item.Rosehip, Item.Honeycomb);

    public void EnterFrasco3() => enterFrasco(Item.SecondMix, Item.Cure, Item.Honeycomb, Item.Rosehip, Item.Inkcap);

    public void LeverUp()
    {
        Play("item");
        // Only turns the view over with ShowItem; nothing is exchanged, so a second click turns it
        // back.
        ShowItem(ItemType == Item.LeverFlipped ? Item.Lever : Item.LeverFlipped);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        closeButton.Show();
        capsuleButton.SetShown(ItemType == Item.Capsule);
        matchButton.SetShown(ItemType == Item.Match);
        wingButton.SetShown(ItemType == Item.Feather);
        frasco1Button.SetShown(ItemType == Item.FilledFlask);
        frasco2Button.SetShown(ItemType == Item.FirstMix);
        frasco3Button.SetShown(ItemType == Item.SecondMix);
        leverButton.SetShown(ItemType is Item.Lever or Item.LeverFlipped);
    }

    /// <summary>
    /// Adds the selected ingredient to the flask in view. In EnterFrasco2, Inkcap turns FirstMix
    /// into SecondMix, Rosehip or Honeycomb turns it back into the plain Flask, and anything else
    /// returns with no sound or change.
    /// </summary>
    private void enterFrasco(ItemTypes selectFrasco, ItemTypes nextFrasco, ItemTypes correctItem, ItemTypes incorrectItem1, ItemTypes incorrectItem2)
    {
        // Kept in a local so that the status reset after Exchange works on the same ingredient,
        // whatever happens to the selection meanwhile.
        var added = Selected;
        var spoils = added == incorrectItem1 || added == incorrectItem2;
        if (ItemType != selectFrasco || (added != correctItem && !spoils)) return;
        Play(spoils ? "incorrect" : "water");
        Exchange([selectFrasco, added], spoils ? Item.Flask : nextFrasco);
        // Marked as never taken, the ingredient can be fetched again and the flask refilled.
        DataManager.Instance.SaveItemStatus(added, ItemStatus.None);
        // A right ingredient leaves this status alone, since the filled flask lives on as
        // nextFrasco.
        if (spoils) DataManager.Instance.SaveItemStatus(Item.FilledFlask, ItemStatus.None);
    }
}
