/*
 * Finds the repository by climbing from the program's own folder to the nearest one that holds the
 * solution file, and derives the art and stage folders from there.
 */
namespace StageTool;

/// <summary>The source tree that this program was built in.</summary>
public static class Repository
{
    /// <summary>
    /// Looked up once, when the class is first used; Stages, by contrast, lists the folders afresh
    /// at each call.
    /// </summary>
    public static string Root { get; } = RootAbove(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Art => Path.Combine(Root, "art");

    /// <summary>The folder of each stage.</summary>
    public static IReadOnlyList<string> Stages => [.. Directory.GetDirectories(Path.Combine(Root, "src", "EscapeGame")).Order(StringComparer.Ordinal)];

    public static string Find(string key) => Stages.FirstOrDefault(folder => Path.GetFileName(folder).Equals(key, StringComparison.OrdinalIgnoreCase))
        ?? throw new DirectoryNotFoundException($"There is no stage '{key}' (there are: {string.Join(", ", Stages.Select(folder => Path.GetFileName(folder).ToLowerInvariant()))}).");

    /// <summary>
    /// Ends at the drive's root, which has no parent.
    /// </summary>
    private static string RootAbove(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "FortyTwoDoors.slnx"))
        ? folder.FullName
        : RootAbove(folder.Parent ?? throw new DirectoryNotFoundException("The stage tool runs only inside its repository."));
}
