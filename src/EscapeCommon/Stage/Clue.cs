namespace EscapeCommon;

/// <summary>Where a puzzle's answer can be read.</summary>
/// <param name="Screen">A room's name, or an item's for its close-up.</param>
/// <param name="Subject">The path of the thing to look at, or the field of the animation to watch.</param>
public sealed record Clue(string Screen, string Subject, bool IsAnimation, Place Place);
