namespace EscapeGame.Tivvel;

/// <summary>The window seat, whose lid is shut again at every visit.</summary>
public sealed class Kelmoth_01_01_01_Manager : GetInsideLidRoom;
