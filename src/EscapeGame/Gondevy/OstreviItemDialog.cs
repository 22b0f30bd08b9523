/*
 * Turns the item in the close-up into another through Exchange, or switches to a nearer view of it
 * through ShowItem. UpdateScreen ties each button to the ItemType it belongs to. ReturnBoots and
 * OpenLadderBox do not test the item themselves, so they depend on their buttons being shown for
 * the right one only.
 */
namespace EscapeGame.Gondevy;

/// <summary>Gondevy's item close-up: unpack the ladder, tie the hook to the rod, empty the boot and open the bottle.</summary>
public sealed class OstreviItemDialog : ItemDialog
{
    public required SceneObject LadderBoxButton, LodNeedleButton;
    public required AnimeParam OpenLadderAnimeImages, ReturnBootsAnimeImages;
    public required SceneObject BootsButton, OpenBinButton, FishingRodZoomButton, FishingRodWithNeedleZoomButton;

    public void ReturnBoots()
    {
        Play("item");
        Exchange([Item.Boot], Item.Fish, ReturnBootsAnimeImages);
    }

    public void OpenBin()
    {
        if (Selected != Item.Opener) return;
        Play("opener");
        Exchange([Item.Opener, Item.Bottle], Item.Lemonade);
    }

    public void OpenLadderBox()
    {
        Play("put");
        Exchange([Item.LadderBox], Item.Ladder, OpenLadderAnimeImages);
    }

    public void ZoomFishingRod() => ShowItem(Item.RodTip);

    public void ConbineLodAndNeedle()
    {
        // Reached from the rod's tip view. Without the hook selected, the click just steps back to
        // the whole rod.
        if (Selected != Item.Hook)
        {
            ShowItem(Item.Rod);
            return;
        }
        Play("item");
        Exchange([Item.Hook, Item.Rod], Item.HookedRod);
        // Keeps the player at the tip, now with the hook on it, after the exchange has given
        // HookedRod.
        ShowItem(Item.HookedRodTip);
    }

    /// <summary>
    /// Switches between the whole rod and its tip; the item owned stays HookedRod.
    /// </summary>
    public void ZoomFishingRodWithNeedle() => ShowItem(ItemType == Item.HookedRodTip ? Item.HookedRod : Item.HookedRodTip);

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        LadderBoxButton.SetShown(ItemType == Item.LadderBox);
        BootsButton.SetShown(ItemType == Item.Boot);
        OpenBinButton.SetShown(ItemType == Item.Bottle);
        FishingRodZoomButton.SetShown(ItemType == Item.Rod);
        LodNeedleButton.SetShown(ItemType == Item.RodTip);
        FishingRodWithNeedleZoomButton.SetShown(ItemType is Item.HookedRod or Item.HookedRodTip);
    }
}
