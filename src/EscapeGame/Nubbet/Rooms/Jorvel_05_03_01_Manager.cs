namespace EscapeGame.Nubbet;

/// <summary>The lock on the engine's cab, which sends the train off and ends the stage.</summary>
public sealed class Jorvel_05_03_01_Manager : MoveAfterLogicRoom
{
    protected override void OnAnimeEnd() => FinishStage();
}
