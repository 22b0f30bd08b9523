namespace EscapeGame.Tivvel;

/// <summary>The parlour's lake window, where the stage opens.</summary>
public sealed class Kelmoth_01_01_Manager() : OpeningRoom(Flag.OpeningSeen);
