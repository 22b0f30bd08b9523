namespace EscapeGame.Loffin;

/// <summary>The lock on the garden gate, which lets everyone home and ends the stage.</summary>
public sealed class Wendrak_03_03_01_01_Manager : MoveAfterLogicRoom
{
    protected override void OnAnimeEnd() => FinishStage();
}
