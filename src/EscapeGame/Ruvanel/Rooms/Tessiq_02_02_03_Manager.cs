namespace EscapeGame.Ruvanel;

/// <summary>
/// The railway's control box: its cover comes off with a screwdriver, it takes two cells in either order,
/// and its switch sends the wagon into the tunnel, with something for the mouse to fetch or without.
/// </summary>
public class Tessiq_02_02_03_Manager : BaseRoom
{
    public required UseParam useDriverParam;
    public EventButton? cellsButton;
    public required AnimeParam animeCell;
    public EventButton? switchButton;
    public required AnimeParam animeNone, animeCheese, animeMagnet;
    public PictureName cell1Sprite, cell2Sprite;

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(useDriverParam.UseButton, UseDriver);
        AddClickHandler(cellsButton, UseCells);
        AddClickHandler(switchButton, PushSwitch);
    }

    protected override void UpdateScreen()
    {
        var opened = Used(useDriverParam);
        var both = areAllCellsUsed();
        Paint(both ? cell2Sprite
            : Used(Item.FlashCell) || Used(Item.SpareCell) ? cell1Sprite
            : opened ? useDriverParam.AfterSpriteName
            : useDriverParam.BeforeSpriteName);
        useDriverParam.UseButton?.SetShown(!opened);
        cellsButton?.SetShown(opened && !both);
        switchButton?.SetShown(both);
    }

    protected virtual void UseDriver(EventButton button)
    {
        if (Selected == useDriverParam.ItemType) ClickUseButton(useDriverParam, button);
    }

    protected virtual void UseCells(EventButton button)
    {
        if (Selected is not (Item.FlashCell or Item.SpareCell)) return;
        Play(button);
        RemoveItem(Selected);
        if (areAllCellsUsed()) Animate(animeCell);
        else UpdateScreen();
    }

    /// <summary>The magnet's ride is tried first; each ride happens once.</summary>
    protected virtual void PushSwitch(EventButton button)
    {
        Play(button);
        if (!IsClear(Flag.MagnetRide) && Used(Item.Magnet))
        {
            SetClear(Flag.MagnetRide);
            Animate(animeMagnet);
        }
        else if (!IsClear(Flag.CheeseRide) && Used(Item.Cheese))
        {
            SetClear(Flag.CheeseRide);
            Animate(animeCheese);
        }
        else Animate(animeNone);
    }

    private static bool areAllCellsUsed() => Used(Item.FlashCell, Item.SpareCell);
}
