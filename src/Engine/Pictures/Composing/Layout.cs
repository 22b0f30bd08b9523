namespace Engine.Pictures;

/// <summary>A composed set in its own units: the marks to paint, and the box of each path that is drawn.</summary>
internal sealed record Layout(IReadOnlyList<Mark> Marks, IReadOnlyDictionary<string, SKRect> Bounds);
