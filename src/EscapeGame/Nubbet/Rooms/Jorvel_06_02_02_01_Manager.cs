/*
 * Takes two cells one at a time and then lets the alarm ring. Progress lives in the used items and
 * in Flag.AlarmRang, and UpdateScreen derives the picture and both buttons from them.
 */
namespace EscapeGame.Nubbet;

/// <summary>The alarm clock up close: it takes two cells in either order, and then rings once.</summary>
public sealed class Jorvel_06_02_02_01_Manager : BaseRoom
{
    public PictureName noneSprite, cell1Sprite, closeSprite;
    public required EventButton cellButton, animeButton;
    public required AnimeParam animeParam, animeAlarm;

    private static bool HasBothCells => Used(Item.CrateCell, Item.DrumCell);

    protected override void OnShown()
    {
        base.OnShown();
        AddClickHandler(cellButton, UseCells);
        AddClickHandler(animeButton, AnimeAlarm);
    }

    protected override void UpdateScreen()
    {
        // Cases run from most to least progress: both cells, one cell, cover off, cover on. The
        // closed picture serves both the first and the last.
        Paint(HasBothCells ? closeSprite
            : Used(Item.CrateCell) || Used(Item.DrumCell) ? cell1Sprite
            : Used(Item.Screwdriver) ? noneSprite : closeSprite);
        cellButton.SetShown(Used(Item.Screwdriver) && !HasBothCells);
        animeButton.SetShown(HasBothCells && !IsClear(Flag.AlarmRang));
    }

    private void UseCells(EventButton button)
    {
        if (Selected is not (Item.CrateCell or Item.DrumCell)) return;
        Play(button);
        RemoveItem(Selected);
        // Read after RemoveItem, so the cell just fitted counts: the first repaints, the second
        // animates.
        if (HasBothCells) Animate(animeParam);
        else UpdateScreen();
    }

    private void AnimeAlarm(EventButton button)
    {
        // Set before the animation, so the ringing counts even if it is not played to its end.
        SetClear(Flag.AlarmRang);
        Animate(button, animeAlarm);
    }
}
