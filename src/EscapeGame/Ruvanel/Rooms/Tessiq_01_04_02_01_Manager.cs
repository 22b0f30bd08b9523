namespace EscapeGame.Ruvanel;

/// <summary>The pier door's lock, which lets everyone out and ends the stage.</summary>
public class Tessiq_01_04_02_01_Manager : MoveAfterLogicRoom
{
    protected override void OnAnimeEnd() => FinishStage();
}
