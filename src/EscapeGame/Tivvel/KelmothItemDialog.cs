/*
 * Changes items inside the close-up. Methods that need a tool compare two things: Selected, the
 * item in hand, and ItemType, the one on view. When they match, the method swaps the items and
 * shows the result. UpdateScreen offers only the buttons that suit the item on view, so each
 * ShowItem also decides what can be done next.
 */
namespace EscapeGame.Tivvel;

/// <summary>Tivvel's item close-up: a box, a bag and a can to open, a dish to fill, and corn to cut and put on the hook.</summary>
public sealed class KelmothItemDialog : ItemDialog
{
    public required SceneObject boxButton, boxWithMoleButton, bagButton, canButton, canUpButton, seedButton, dishButton, fishRodButton;
    public required AnimeParam boxAnimeList, canAnimeList, seedAnimeList;

    public void ZoomBox()
    {
        // The coin counts only on the turned side; any other tap turns the box over.
        if (Selected == Item.Coin && ItemType == Item.BoxTurned)
        {
            Play("switch");
            Exchange([Item.Coin, Item.Box], Item.OpenBox, boxAnimeList);
        }
        else Turn(Item.Box, Item.BoxTurned);
    }

    public void GetBlueLeaf()
    {
        Play("item");
        // The open box is used up and leaves two items, of which only the leaf is shown.
        RemoveItem(Item.OpenBox);
        AddItem(Item.MoleChild);
        AddItem(Item.BlueLeaf);
        ShowItem(Item.BlueLeaf);
    }

    public void OpenBag()
    {
        if (Selected != Item.Scissors || ItemType != Item.Bag) return;
        Play("sickle");
        Exchange([Item.Bag, Item.Scissors], Item.RedLeaf);
    }

    public void ZoomCan()
    {
        // Changes the view alone: the player still holds Can, which is why OpenCan checks for
        // CanTop but gives up Can.
        Play("item");
        ShowItem(Item.CanTop);
    }

    public void OpenCan()
    {
        if (Selected != Item.Opener || ItemType != Item.CanTop) return;
        Play("switch");
        Exchange([Item.Opener, Item.Can], Item.Pineapple, canAnimeList);
    }

    public void DishPine()
    {
        if (Selected != Item.Pineapple || ItemType != Item.Dish) return;
        Play("item");
        Exchange([Item.Dish, Item.Pineapple], Item.Dessert);
    }

    public void CutSeed()
    {
        if (Selected != Item.Knife || ItemType != Item.Corn) return;
        Play("sickle");
        RemoveItem(Item.Corn);
        AddItem(Item.Kernels);
        SetClear(Flag.CornCut);
        // CornCut has to be set first, or this test could not see the cut just made. If the twine
        // is still whole the knife stays, and cutting the twine removes it later.
        if (IsClear(Flag.TwineCut, Flag.CornCut)) RemoveItem(Item.Knife);
        ShowItem(Item.Kernels, seedAnimeList);
    }

    public void TapFishRod()
    {
        if (Selected == Item.Kernels && ItemType == Item.RodHook)
        {
            Play("sickle");
            // RodHook is only a view, so Rod is the item to remove; BaitedRod replaces it while
            // the hook stays on show.
            RemoveItem(Item.Rod);
            RemoveItem(Item.Kernels);
            AddItem(Item.BaitedRod);
            ShowItem(Item.BaitedHook);
        }
        else Turn(Item.Rod, Item.RodHook);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        boxButton.SetShown(ItemType is Item.Box or Item.BoxTurned);
        boxWithMoleButton.SetShown(ItemType == Item.OpenBox);
        bagButton.SetShown(ItemType == Item.Bag);
        canButton.SetShown(ItemType == Item.CanTop);
        canUpButton.SetShown(ItemType == Item.Can);
        seedButton.SetShown(ItemType == Item.Corn);
        dishButton.SetShown(ItemType == Item.Dish);
        fishRodButton.SetShown(ItemType is Item.Rod or Item.RodHook);
    }

    private void Turn(ItemTypes one, ItemTypes other)
    {
        // Does nothing unless one of the two sides is on view. From Box a tap shows BoxTurned, and
        // the next shows Box again.
        if (ItemType != one && ItemType != other) return;
        Play("item");
        ShowItem(ItemType == one ? other : one);
    }
}
