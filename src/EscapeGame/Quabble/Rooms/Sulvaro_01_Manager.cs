namespace EscapeGame.Quabble;

/// <summary>The swings and the podium, where the stage opens.</summary>
public sealed class Sulvaro_01_Manager() : OpeningRoom(Flag.OpeningSeen);
