namespace EscapeGame.Tivvel;

/// <summary>The front door from the lawn.</summary>
public sealed class Kelmoth_02_01_Manager : FrontDoorRoom;
