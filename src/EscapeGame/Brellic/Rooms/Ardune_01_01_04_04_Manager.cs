namespace EscapeGame.Brellic;

/// <summary>The old minister, who wants his sword.</summary>
public sealed class Ardune_01_01_04_04_Manager() : TalkAndGiveRoom(Flag.OldMinisterTalked);
