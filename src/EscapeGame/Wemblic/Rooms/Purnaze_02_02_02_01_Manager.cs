/*
 * Each plate's status holds the number of the item lying on it, with 0 for an empty one. This
 * screen shows and changes the plate at currentIndex, but a tap compares the whole row in
 * sortParams with the answers. A full match sets logicFlag and plays the animation.
 */
namespace EscapeGame.Wemblic;

/// <summary>One statue of the mask puzzle. Each has a screen to itself, and any of them can finish the puzzle.</summary>
public sealed class Purnaze_02_02_02_01_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required SortParam[] sortParams;
    public required LogicFlags logicFlag;
    /// <summary>
    /// The index of an item in items also picks its picture in ItemSprites, while answers runs in
    /// the order of sortParams.
    /// </summary>
    public required ItemTypes[] items, answers;
    public AnimeParam? AnimeParams;
    public int currentIndex;

    private SortParam Plate => sortParams[currentIndex];

    protected override void OnShown()
    {
        AddClickHandler(Plate.SortButton, OnSortClicked);
        UpdateScreen();
    }

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        ShowItem(Status(Plate.SortLogicFlag), Plate.ItemSprites);
        Plate.SortButton.SetShown(!IsClear(logicFlag));
    }

    protected override void OnAnimeStart() => DisableSort();

    private void OnSortClicked(EventButton button) => OnPlateClicked(Plate.SortLogicFlag, button);

    private void OnPlateClicked(LogicFlags flag, EventButton button)
    {
        var lying = Status(flag);
        // The lying mask goes back to the player before a new one is laid, so a tap can swap two
        // masks or just pick one up. A status of -1 yields no item but is still reset to 0.
        if (lying is not (0 or -1)) AddItem((ItemTypes)lying);
        if (lying != 0) SetStatus(flag, 0);

        var selected = Selected;
        var fits = selected != 0 && items.Contains(selected);
        if (fits)
        {
            SetStatus(flag, (int)selected);
            RemoveItem(selected);
        }

        if (sortParams.Select(plate => (ItemTypes)Status(plate.SortLogicFlag)).SequenceEqual(answers))
        {
            Play("correct");
            SetClear(logicFlag);
            Animate(AnimeParams);
        }
        else if (fits || lying != 0)
        {
            Play(button);
            UpdateScreen();
        }
    }

    private void ShowItem(int status, PictureName[] sprites)
    {
        // An empty plate's status isn't found in items, IndexOf gives -1, and the default picture
        // stays.
        if (Array.IndexOf(items, (ItemTypes)status) is >= 0 and var index) Paint(sprites[index]);
    }

    private void DisableSort() => Plate.SortButton.SetShown(false);
}
