namespace EscapeGame.Loffin;

/// <summary>The hot outdoor bath, where an empty pail is filled.</summary>
public sealed class Wendrak_03_01_Manager : UseRoom;
