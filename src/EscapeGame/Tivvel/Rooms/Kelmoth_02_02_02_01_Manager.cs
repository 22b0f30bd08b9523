namespace EscapeGame.Tivvel;

/// <summary>The pantry door, which a key opens.</summary>
public sealed class Kelmoth_02_02_02_01_Manager : DoorAfterUseRoom;
