namespace EscapeGame.Onsberk;

/// <summary>The garden gate's lock, which opens the way to the costume parade and ends the stage.</summary>
public class Vordel_04_01_Manager : MoveAfterLogicRoom
{
    protected override void OnAnimeEnd() => FinishStage();
}
