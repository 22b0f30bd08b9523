namespace EscapeGame.Gondevy;

/// <summary>Something to cut. The scissors leave the bar with whichever of their two uses comes second.</summary>
public sealed class Ostrevi_UsedScissors_Manager : UseRoom
{
    protected override void UseItem(EventButton eventButton)
    {
        if (!UsedItem(useParam)) return;
        Play(eventButton);
        if (IsClear(Flag.CandleCut, Flag.RodCut)) RemoveItem(Item.Scissors);
        if (useParam.ItemGotAfterUsed != ItemTypes.None) AddItem(useParam.ItemGotAfterUsed);
        Animate(useParam.AnimeParams);
    }
}
