namespace EscapeGame.Tivvel;

/// <summary>The twine round the chart. The knife also cuts the corn, and is spent by whichever comes second.</summary>
public sealed class Kelmoth_05_01_02_Manager : UseRoom
{
    protected override void UseItem(EventButton eventButton)
    {
        ClickUseButton(useParam, eventButton);
        if (IsClear(Flag.TwineCut, Flag.CornCut)) RemoveItem(useParam.ItemType);
    }
}
