namespace Engine;

/// <summary>What a prop offers to a set, for catalogues. Its box is what it draws, about its origin.</summary>
public sealed record PropSummary(
    string Name,
    string Comment,
    SKRect Box,
    IReadOnlyDictionary<string, SKColor> Colours,
    IReadOnlyList<string> Poses,
    IReadOnlyList<string> Parts,
    IReadOnlyDictionary<string, int> Slots);
