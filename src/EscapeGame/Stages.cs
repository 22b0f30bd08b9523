using System.Collections.Concurrent;

namespace EscapeGame;

/// <summary>Finds a stage by its title, which is also the name of its folder and of its namespace.</summary>
public static class Stages
{
    private static readonly ConcurrentDictionary<string, StageDefinition?> Found = new();

    /// <summary>Null for a stage that has no content yet.</summary>
    public static StageDefinition? Find(string title) => Found.GetOrAdd(title, _ => TypesOf(title) is { Length: > 0 } types
        ? new StageDefinition(title, types, Resources.BesideProgram.GetYaml($"Stages/{title}/scene.yaml"))
        : null);

    public static Type[] TypesOf(string title) =>
        [.. typeof(Stages).Assembly.GetExportedTypes().Where(type => type.Namespace == $"{nameof(EscapeGame)}.{title}")];
}
