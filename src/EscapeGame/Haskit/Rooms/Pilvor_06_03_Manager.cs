namespace EscapeGame.Haskit;

/// <summary>The beaver's raft, which takes the player to the bell islet once the beaver has brought up the shell.</summary>
public sealed class Pilvor_06_03_Manager : MoveAfterAnimeRoom
{
    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        moveButton?.SetShown(IsClear(Flag.ShellFetched));
    }
}
