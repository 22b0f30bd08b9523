namespace EscapeGame.Tivvel;

/// <summary>The sideboard's first drawer, which is screwed shut.</summary>
public sealed class Kelmoth_01_02_01_02_Manager : UseRoom;
