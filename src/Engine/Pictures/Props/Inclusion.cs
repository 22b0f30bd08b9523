namespace Engine.Pictures;

/// <summary>Another prop drawn inside this one, with some of its colours and poses set.</summary>
internal sealed record Inclusion(Prop Prop, IReadOnlyDictionary<string, Colour> Colours, IReadOnlyList<string> Poses);
