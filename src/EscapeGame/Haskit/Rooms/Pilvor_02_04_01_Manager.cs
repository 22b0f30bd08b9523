namespace EscapeGame.Haskit;

/// <summary>The duck's locker on the jetty, with the way to its dials while it is shut.</summary>
public sealed class Pilvor_02_04_01_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required LogicParam[] logicParams;

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        logicParams.ShowAll();
    }
}
