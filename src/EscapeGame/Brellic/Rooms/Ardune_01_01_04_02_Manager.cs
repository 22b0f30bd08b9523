namespace EscapeGame.Brellic;

/// <summary>The little chest on the stand's lowest tier.</summary>
public sealed class Ardune_01_01_04_02_Manager : LogicSingleRoom;
