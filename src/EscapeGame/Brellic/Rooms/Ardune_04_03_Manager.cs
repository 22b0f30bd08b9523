/*
 * Serves the lady and ends the scene in one of two ways. UseItem stores in moveAfterAnime whether
 * the ladies are all served, and OnAnimeEnd then moves to destinationRoom or repaints.
 */
namespace EscapeGame.Brellic;

/// <summary>The court lady on the bench, who leaves the rake behind when she has her kettle.</summary>
public sealed class Ardune_04_03_Manager : GetAfterUseRoom
{
    public required AnimeParam lastAnimeParams;
    public required Room destinationRoom;
    private bool moveAfterAnime;

    protected override void OnShown()
    {
        // Cleared on each showing, so an earlier final serving can't send a later animation's end
        // to destinationRoom.
        moveAfterAnime = false;
        base.OnShown();
    }

    protected override void UseItem(EventButton eventButton)
    {
        if (!UsedItem(useParam)) return;
        Play(eventButton);
        if (useParam.ItemGotAfterUsed != ItemTypes.None) AddItem(useParam.ItemGotAfterUsed);
        moveAfterAnime = Court.AreLadiesServed;
        if (moveAfterAnime) AddItem(Item.Dumplings);
        Animate(moveAfterAnime ? lastAnimeParams : useParam.AnimeParams);
    }

    protected override void OnAnimeEnd()
    {
        if (moveAfterAnime) MoveTo(destinationRoom);
        else UpdateScreen();
    }
}
