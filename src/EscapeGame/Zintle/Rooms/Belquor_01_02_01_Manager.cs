namespace EscapeGame.Zintle;

/// <summary>The photograph over the toy cupboard, which keeps its room's picture and marks what has been done.</summary>
public sealed class Belquor_01_02_01_Manager : BaseRoom
{
    public LogicParam[] logicParams = [];

    protected override void UpdateScreen() => logicParams.ShowAll();
}
