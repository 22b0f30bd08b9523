namespace EscapeGame.Gorrack;

/// <summary>The shed's workbench: a note to take, and the tall locker beside it, shut or open.</summary>
public sealed class Eskvane_08_01_Manager : GetRoom
{
    public LogicParam[] logicParams = [];

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        logicParams.ShowAll();
    }
}
