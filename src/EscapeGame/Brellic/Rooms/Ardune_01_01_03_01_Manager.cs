namespace EscapeGame.Brellic;

/// <summary>The musician on the stand who still lacks his hand drum.</summary>
public sealed class Ardune_01_01_03_01_Manager() : TalkAndGiveRoom(Flag.DrummerTalked);
