namespace EscapeGame.Wemblic;

/// <summary>One of the two places that need water. Whichever comes second empties the tub and gives nothing.</summary>
public sealed class Purnaze_UsedTub_Manager : UseRoom
{
    public LogicFlags clearFlag = LogicFlags.None;
    public SceneObject? beforeZoomButton, afterZoomButton;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        if (clearFlag == LogicFlags.None) return;
        beforeZoomButton?.SetShown(!IsClear(clearFlag));
        afterZoomButton?.SetShown(IsClear(clearFlag));
    }

    protected override void UseItem(EventButton eventButton)
    {
        if (!UsedItem(useParam)) return;
        Play(eventButton);
        if (IsClear(Flag.FireOut, Flag.PondFilled)) RemoveItem(Item.FullTub);
        else if (useParam.ItemGotAfterUsed != ItemTypes.None) AddItem(useParam.ItemGotAfterUsed);
        Animate(useParam.AnimeParams);
    }
}
