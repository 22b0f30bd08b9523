namespace EscapeGame.Gondevy;

/// <summary>The door in the wall, which opens on the watchmaker's garden.</summary>
public sealed class Ostrevi_05_02_02_Manager : MoveAfterAnimeRoom;
