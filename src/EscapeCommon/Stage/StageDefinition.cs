namespace EscapeCommon;

/// <summary>All of a stage that is built into the app: its title, its classes and its scene file.</summary>
public sealed class StageDefinition(string title, IReadOnlyList<Type> types, MapNode scene)
{
    public string Title => title;

    /// <summary>Names the stage's bundle and save files.</summary>
    public string Key { get; } = title.ToLowerInvariant();

    public IReadOnlyList<Type> Types => types;
    public MapNode Scene => scene;
    public StageIds Ids { get; } = new(types);

    internal ComponentTypes Components { get; } = new([.. typeof(StageDefinition).Assembly.GetExportedTypes(), .. types]);
}
