namespace EscapeGame.Quabble;

/// <summary>The lock on the old stump's drawer, which gives up the Acorn Cup and ends the stage.</summary>
public sealed class Sulvaro_18_03_01_Manager : MoveAfterLogicRoom
{
    protected override void OnAnimeEnd() => FinishStage();
}
