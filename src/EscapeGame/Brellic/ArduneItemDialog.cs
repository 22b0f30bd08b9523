/*
 * Offers the actions that fit the item in the close-up, testing ItemType and, for joining and
 * cutting, the item selected in the bar. Exchange swaps items in the bar, while ShowItem changes
 * only the view, so opened fish food and incense are never added to the bar.
 */
namespace EscapeGame.Brellic;

/// <summary>Brellic's item close-up: a screwdriver to join, a bag to cut, a match to strike and two lids to lift.</summary>
public sealed class ArduneItemDialog : ItemDialog
{
    public required SceneObject driverButton, bagButton, matchButton, fishFoodButton, perfumeButton;
    public required AnimeParam matchAnimeList;

    public void JoinDriver()
    {
        // Either part may be the one shown, as long as the other is selected: Blade with Handle
        // works, and so does Handle with Blade.
        if ((ItemType, Selected) is not ((Item.Blade, Item.Handle) or (Item.Handle, Item.Blade))) return;
        Play("switch");
        Exchange([Item.Blade, Item.Handle], Item.Screwdriver);
    }

    public void OpenBag()
    {
        if (ItemType != Item.SwordBag || Selected != Item.Scissors) return;
        Play("sickle");
        Exchange([Item.SwordBag], Item.Sword);
        // The scissors stay in the bar while TanukiFreed is unset, and are spent with the bag once
        // it is set.
        if (IsClear(Flag.TanukiFreed)) RemoveItem(Item.Scissors);
    }

    public void FireMatch()
    {
        if (ItemType == Item.Match) Exchange([Item.Match], Item.LitMatch, matchAnimeList);
    }

    public void OpenFishFood()
    {
        Play("switch");
        ShowItem(ItemType switch { Item.FishFood => Item.FishFoodOpen, Item.FishFoodOpen => Item.FishFood, _ => ItemType });
    }

    public void OpenPerfume()
    {
        if (ItemType == Item.Incense) Play("switch");
        // Goes one way, from Incense to IncenseOpen to IncenseCone, and stays there, whereas the
        // fish food switches back and forth.
        ShowItem(ItemType switch { Item.Incense => Item.IncenseOpen, Item.IncenseOpen => Item.IncenseCone, _ => ItemType });
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        driverButton.SetShown(ItemType is Item.Blade or Item.Handle);
        bagButton.SetShown(ItemType is Item.SwordBag);
        matchButton.SetShown(ItemType is Item.Match);
        fishFoodButton.SetShown(ItemType is Item.FishFood or Item.FishFoodOpen);
        perfumeButton.SetShown(ItemType is Item.Incense or Item.IncenseOpen or Item.IncenseCone);
    }
}
