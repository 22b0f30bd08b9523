namespace EscapeGame.Loffin;

/// <summary>The front counter, where the stage opens: the attendant misses the four balls of his rack.</summary>
public sealed class Wendrak_01_01_Manager() : OpeningRoom(Flag.OpeningSeen);
