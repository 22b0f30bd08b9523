/*
 * Lets the player lay items on one tray and take them back, and checks all the trays at each tap.
 * A tray's content is the status of its SortLogicFlag: the item's number, or 0 when empty. A match
 * with answers sets logicFlag, which hides the sort button from then on.
 */
namespace EscapeGame.Quabble;

/// <summary>One of the three trays. Each screen knows them all, and works the one at <see cref="currentIndex"/>.</summary>
public sealed class Sulvaro_09_01_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required SortParam[] sortParams;
    public required LogicFlags logicFlag;
    public ItemTypes correctItem = ItemTypes.None;
    /// <summary>
    /// An item's place in items is also its place in ItemSprites, while answers has one entry for
    /// each of sortParams, in the same order.
    /// </summary>
    public required ItemTypes[] items, answers;
    public AnimeParam? animeParam;
    public int currentIndex;

    private SortParam OwnPlate => sortParams[currentIndex];

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(OwnPlate.SortButton, OnSortClicked);
    }

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        ShowItem(Status(OwnPlate.SortLogicFlag), OwnPlate.ItemSprites);
        OwnPlate.SortButton.SetShown(!IsClear(logicFlag));
    }

    protected override void OnAnimeStart() => DisableSort();

    private void OnSortClicked(EventButton button) => OnPlateClicked(OwnPlate.SortLogicFlag, button);

    private void OnPlateClicked(LogicFlags flag, EventButton button)
    {
        var lying = Status(flag);
        // What lies here is given back and the tray emptied before anything is laid, so that a new
        // item does not overwrite the old one.
        if (lying > 0) AddItem((ItemTypes)lying);
        if (lying != 0) SetStatus(flag, 0);

        var selected = Selected;
        var laid = selected > 0 && items.Contains(selected);
        if (laid)
        {
            SetStatus(flag, (int)selected);
            RemoveItem(selected);
        }

        // SequenceEqual wants the right item on each tray in order, so the right set on the wrong
        // trays does not pass.
        if (sortParams.Select(plate => (ItemTypes)Status(plate.SortLogicFlag)).SequenceEqual(answers))
        {
            Play("correct");
            SetClear(logicFlag);
            if (correctItem != ItemTypes.None) AddItem(correctItem);
            Animate(animeParam);
        }
        else if (laid || lying != 0)
        {
            Play(button);
            UpdateScreen();
        }
    }

    private void ShowItem(int status, PictureName[] sprites)
    {
        // An item that is not in the list gives -1, and the default picture painted before stays.
        if (Array.IndexOf(items, (ItemTypes)status) is >= 0 and var index) Paint(sprites[index]);
    }

    private void DisableSort() => OwnPlate.SortButton.SetShown(false);
}
