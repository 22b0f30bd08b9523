namespace EscapeCommon;

/// <summary>The sorting puzzle: items from the bar are laid on plates until each holds the right one.</summary>
public class SortRoom : BaseRoom
{
    public PictureName defaultSprite;
    public required SortParam[] sortParams;
    public required LogicFlags logicFlag;

    /// <summary>The wanted item of each plate. No other item can be laid down.</summary>
    public required ItemTypes[] answers;

    public AnimeParam? animeParam;

    protected override void OnShown()
    {
        base.OnShown();
        foreach (var plate in sortParams) AddClickHandler(plate.SortButton, OnSortClicked);
    }

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        foreach (var plate in sortParams)
        {
            ShowItem(Status(plate.SortLogicFlag), plate.ItemImage, plate.ItemSprites);
            plate.SortButton.SetShown(!IsClear(logicFlag));
        }
    }

    protected override void OnAnimeStart() => DisableSort();

    protected virtual void OnSortClicked(EventButton eventButton)
    {
        foreach (var plate in sortParams.Where(plate => plate.SortButton == eventButton)) OnPlateClicked(plate.SortLogicFlag, eventButton);
    }

    /// <summary>Takes back what lies on the plate, then lays the selected item there if it belongs to the puzzle.</summary>
    protected virtual void OnPlateClicked(LogicFlags flag, EventButton eventButton)
    {
        var lying = Status(flag);
        if (lying > 0) AddItem((ItemTypes)lying);
        if (lying != 0) SetStatus(flag, 0);

        var selected = Selected;
        var laid = selected > 0 && answers.Contains(selected);
        if (laid)
        {
            SetStatus(flag, (int)selected);
            RemoveItem(selected);
        }

        if (sortParams.Select(plate => (ItemTypes)Status(plate.SortLogicFlag)).SequenceEqual(answers))
        {
            Play("correct");
            SetClear(logicFlag);
            Correct();
            Animate(animeParam);
        }
        else if (laid || lying != 0)
        {
            Play(eventButton);
            UpdateScreen();
        }
    }

    /// <summary>Solved, and about to animate: the place to give a reward.</summary>
    protected virtual void Correct() { }

    protected virtual void ShowItem(int status, Image image, PictureName[] sprites)
    {
        var index = Array.IndexOf(answers, (ItemTypes)status);
        image.SetShown(index >= 0);
        if (index >= 0) image.Paint(sprites[index]);
    }

    protected virtual void DisableSort()
    {
        foreach (var plate in sortParams)
        {
            plate.SortButton.SetShown(false);
            plate.ItemImage.SetShown(false);
        }
    }
}
