namespace EscapeGame.Tivvel;

/// <summary>Behind the kiosk's right door, where the dish is kept.</summary>
public sealed class Kelmoth_02_04_02_04_Manager : GetRoom;
