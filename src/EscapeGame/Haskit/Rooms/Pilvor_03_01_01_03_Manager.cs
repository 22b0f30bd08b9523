namespace EscapeGame.Haskit;

/// <summary>The glass case on the lighthouse keeper's desk, which its key opens onto the three shell stands.</summary>
public sealed class Pilvor_03_01_01_03_Manager : UseRoom;
