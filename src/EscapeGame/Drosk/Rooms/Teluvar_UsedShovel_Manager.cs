namespace EscapeGame.Drosk;

/// <summary>Either of the two places to dig. The shovel is kept after the first and spent by the second.</summary>
public sealed class Teluvar_UsedShovel_Manager : GetAfterUseRoom
{
    protected override void UseItem(EventButton button)
    {
        if (!UsedItem(useParam)) return;
        Play(button);
        if (IsClear(Flag.LawnDug, Flag.GrottoDug)) RemoveItem(useParam.ItemType);
        else if (useParam.ItemGotAfterUsed != ItemTypes.None) AddItem(useParam.ItemGotAfterUsed);
        Animate(useParam.AnimeParams);
    }
}
