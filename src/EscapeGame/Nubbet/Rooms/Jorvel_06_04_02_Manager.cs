namespace EscapeGame.Nubbet;

/// <summary>The present on the toy shelf, shown with whatever its progress reveals.</summary>
public sealed class Jorvel_06_04_02_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required LogicParam[] logicParams;

    protected override void UpdateScreen()
    {
        Paint(defaultSprite);
        logicParams.ShowAll();
    }
}
