namespace EscapeGame.Wemblic;

/// <summary>The shrine's lock, which ends the stage.</summary>
public sealed class Purnaze_04_03_01_01_Manager : MoveAfterLogicRoom
{
    protected override void OnAnimeEnd() => FinishStage();
}
