namespace EscapeGame.Wemblic;

/// <summary>The mill, where the sickle clears the pampas grass.</summary>
public sealed class Purnaze_03_Manager : UseRoom;
