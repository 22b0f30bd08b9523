namespace EscapeGame.Brellic;

/// <summary>The empress: giving her the fan ends the stage.</summary>
public sealed class Ardune_01_01_03_02_Manager() : TalkAndGiveRoom(Flag.EmpressTalked)
{
    protected override void OnAnimeEnd() => FinishStage();
}
