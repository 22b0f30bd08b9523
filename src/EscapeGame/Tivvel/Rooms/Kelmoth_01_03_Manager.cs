namespace EscapeGame.Tivvel;

/// <summary>The front door from the parlour.</summary>
public sealed class Kelmoth_01_03_Manager : FrontDoorRoom;
