namespace Engine.Pictures;

/// <summary>The fills of the slots that share an id. Dials also keep the thing that shows each of their faces.</summary>
internal sealed record Row(IReadOnlyList<Fill> Fills, DialRow? Dials = null, IReadOnlyDictionary<string, Thing>? Faces = null);
