namespace EscapeGame.Wemblic;

/// <summary>The hungry bear, whom the player follows home once he has eaten.</summary>
public sealed class Purnaze_03_01_Manager : Purnaze_01_02_02_02_Manager
{
    public required Room destinationRoom;

    protected override void OnAnimeEnd()
    {
        if (Used(useParam)) MoveTo(destinationRoom);
        else UpdateScreen();
    }
}
