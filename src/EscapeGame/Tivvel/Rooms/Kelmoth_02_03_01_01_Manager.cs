namespace EscapeGame.Tivvel;

/// <summary>The ferry bells, which end the stage and can then be rung afresh.</summary>
public sealed class Kelmoth_02_03_01_01_Manager : MoveAfterOrderLogicRoom
{
    protected override void OnAnimeEnd()
    {
        SetClear(logicFlag, false);
        FinishStage();
    }
}
