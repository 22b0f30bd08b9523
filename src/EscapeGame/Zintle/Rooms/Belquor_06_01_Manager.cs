namespace EscapeGame.Zintle;

/// <summary>The lock on the farm gate, which lets everyone out into the lit lane and ends the stage.</summary>
public sealed class Belquor_06_01_Manager : MoveAfterLogicRoom
{
    protected override void OnAnimeEnd() => FinishStage();
}
