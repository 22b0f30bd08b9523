namespace EscapeGame.Nubbet;

/// <summary>The sun's niche, which sparkles once its riddle has been solved.</summary>
public sealed class Jorvel_07_04_01_Manager : UseRoom
{
    public required LogicParam logicParam;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        logicParam.Show();
    }
}
