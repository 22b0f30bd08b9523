namespace EscapeGame.Brellic;

/// <summary>The footman in the closet, who tells which dolls to bring back next.</summary>
public sealed class Ardune_02_02_01_Manager : BaseRoom
{
    public required SceneObject goninBalloon, saninBalloon;

    protected override void UpdateScreen()
    {
        goninBalloon.SetShown(!Got(Item.Shell));
        saninBalloon.SetShown(Got(Item.Shell) && !Got(Item.Dumplings));
    }
}
