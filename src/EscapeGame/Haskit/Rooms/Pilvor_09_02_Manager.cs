namespace EscapeGame.Haskit;

/// <summary>The lock on the boat's cabin, which sails everyone home and ends the stage.</summary>
public sealed class Pilvor_09_02_Manager : MoveAfterLogicRoom
{
    protected override void OnAnimeEnd() => FinishStage();
}
