namespace StageTool;

/// <summary>What was on disk, and in the player's head, just after the walkthrough made the game save.</summary>
/// <param name="Occasion">The moment, in words.</param>
public sealed record Checkpoint(MemoryFolder Data, string Progress, IReadOnlyList<Clue> Seen, Step? Step, string Occasion);
