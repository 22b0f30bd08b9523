using Engine.Pictures;

namespace Engine;

/// <summary>The prop files under some folders, by name. A prop in an earlier folder wins over one in a later.</summary>
public sealed class PropFolders
{
    private readonly Dictionary<string, string[]> files = [];

    public PropFolders(params IEnumerable<string> folders)
    {
        foreach (var folder in folders.Where(Directory.Exists))
        {
            foreach (var named in Under(folder).GroupBy(NameOf)) files.TryAdd(named.Key, [.. named]);
        }
    }

    public static string NameOf(string file) => Path.GetFileNameWithoutExtension(file);

    public static IEnumerable<string> Under(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal) : [];

    /// <summary>A file's path as messages give it: from the working folder, if it is inside that.</summary>
    public static string Shown(string file) =>
        Path.GetRelativePath(".", file) is var relative && relative.StartsWith("..", StringComparison.Ordinal) ? Path.GetFullPath(file) : relative;

    public PropFile? Find(string name) => files.GetValueOrDefault(name) switch
    {
        null => null,
        [var file] when Words.IsName(name) => new PropFile(Shown(file), File.ReadAllText(file)),
        [var file] => throw new Place(Shown(file), 1).Error("a prop's file name may hold only letters, digits, '-' and '_'"),
        var twins => throw new Place(Shown(twins[1]), 1).Error($"there is another prop called '{name}': {Shown(twins[0])}"),
    };
}
