namespace EscapeGame.Brellic;

/// <summary>The frog, who wants a ball to play with.</summary>
public sealed class Ardune_04_04_Manager() : TalkAndGiveRoom(Flag.FrogTalked);
