namespace Engine;

/// <summary>A fault in a scene, picture or prop file, with the line that holds it.</summary>
public sealed class DataException(Place place, string problem) : Exception($"{place}: {problem}")
{
    public Place Place { get; } = place;
    public string Problem { get; } = problem;
}
