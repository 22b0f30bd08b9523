namespace EscapeCommon;

/// <summary>A rung of a hint ladder: whether the player is past it, and the ids of its texts.</summary>
public readonly record struct HintStep(bool IsMet, int Hint, int? Answer);
