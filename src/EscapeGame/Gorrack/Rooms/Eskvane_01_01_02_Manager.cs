namespace EscapeGame.Gorrack;

/// <summary>The padlock on the garden gate, which lets the ghost out and ends the stage.</summary>
public sealed class Eskvane_01_01_02_Manager : MoveAfterLogicRoom
{
    protected override void OnAnimeEnd() => FinishStage();
}
