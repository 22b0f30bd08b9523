namespace EscapeGame.Ruvanel;

/// <summary>
/// Ruvanel's item close-up: the flashlight opens, takes a cell and gives it back, and the ladder unfolds.
/// Once the flashlight has found what lay under the counter, taking its cell out ends it as a flashlight.
/// </summary>
public sealed class TessiqItemDialog : ItemDialog
{
    public required SceneObject openLightButton, setCellButton, outCellButton, openLadderButton;
    public required AnimeParam openLightAnime, setCellAnime, outCellAnime;

    public void OpenFlashLight()
    {
        Play("item");
        ShowItem(Item.OpenFlashlight, openLightAnime);
    }

    public void SetCell()
    {
        var cell = Selected;
        if (cell is not (Item.SpareCell or Item.RobotCell) || ItemType != Item.OpenFlashlight) return;
        Play("switch");
        SetStatus(Flag.FlashlightCell, (int)cell);
        Exchange([cell, Item.Flashlight], Item.LitFlashlight, setCellAnime);
    }

    public void OutCell()
    {
        Play("switch");
        var cell = (ItemTypes)Status(Flag.FlashlightCell);
        RemoveItem(Item.LitFlashlight);
        if (Got(Item.WindKey)) cell = Item.FlashCell;
        else AddItem(Item.Flashlight);
        AddItem(cell);
        ShowItem(cell, outCellAnime);
    }

    public void OpenLadder()
    {
        Play("switch");
        Exchange([Item.FoldedLadder], Item.Ladder);
    }

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        openLightButton.SetShown(ItemType == Item.Flashlight);
        setCellButton.SetShown(ItemType == Item.OpenFlashlight);
        outCellButton.SetShown(ItemType == Item.LitFlashlight);
        openLadderButton.SetShown(ItemType == Item.FoldedLadder);
    }
}
