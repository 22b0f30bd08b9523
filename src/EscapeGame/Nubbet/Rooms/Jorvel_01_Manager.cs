namespace EscapeGame.Nubbet;

/// <summary>Down the line: the signal turns green once the train has left.</summary>
public sealed class Jorvel_01_Manager : BaseRoom
{
    public PictureName defaultSprite, finalSprite;

    protected override void UpdateScreen() => Paint(IsClear(Flag.TrainLeft) ? finalSprite : defaultSprite);
}
