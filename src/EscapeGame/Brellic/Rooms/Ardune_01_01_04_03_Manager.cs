namespace EscapeGame.Brellic;

/// <summary>The young minister, who wants his bow.</summary>
public sealed class Ardune_01_01_04_03_Manager() : TalkAndGiveRoom(Flag.YoungMinisterTalked);
