namespace EscapeGame.Ruvanel;

/// <summary>The toy's winding hole. A tap without its key simply steps back.</summary>
public class Tessiq_01_03_02_up_Manager : MoveAfterUseRoom
{
    protected override void UseItem(EventButton eventButton)
    {
        if (Selected == useParam.ItemType) ClickUseButton(useParam, eventButton);
        else MoveTo(destinationRoom);
    }
}
