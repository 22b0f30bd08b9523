using System.Collections.Concurrent;

namespace Engine;

/// <summary>The built-in resources: a folder that the build puts beside the program. Shared between games.</summary>
public sealed class Resources(string folder)
{
    private readonly ConcurrentDictionary<string, MapNode> scenes = new();
    private readonly ConcurrentDictionary<string, string?> texts = new();
    private readonly ConcurrentDictionary<string, Picture?> bitmaps = new();
    private readonly Lazy<PictureBook> book = new(() => ReadBook(Path.Join(folder, "Pictures")));

    public static Resources BesideProgram { get; } = new(Path.Combine(AppContext.BaseDirectory, "resources"));

    /// <summary>The text file at a path given without its <c>.txt</c>, or null.</summary>
    public string? GetText(string path) => texts.GetOrAdd(path, _ => Read(path + ".txt") is { } file ? File.ReadAllText(file) : null);

    /// <summary>A PNG at a path given without its ending, or else a composed picture of that name, or null.</summary>
    public Picture? GetPicture(string name) => IsFilePath(name)
        ? bitmaps.GetOrAdd(name, _ => Read(name + ".png") is { } file ? BitmapPicture.Decode(name, File.ReadAllBytes(file)) : null)
        : book.Value.Get(name);

    public MapNode GetYaml(string path) =>
        Yaml.Parse(path, File.ReadAllText(Read(path) ?? throw new FileNotFoundException($"There is no built-in '{path}'.")));

    internal Picture RequirePicture(Node name)
    {
        if (!IsFilePath(name.Text)) book.Value.Check(name.Text, name.Place);
        return GetPicture(name.Text) ?? throw name.Error($"unknown picture '{name.Text}'");
    }

    /// <summary>Reads a built-in scene file ahead of its first use, from any thread.</summary>
    public void Prepare(string scenePath) => GetScene(scenePath);

    internal MapNode GetScene(string path) => scenes.GetOrAdd(path, _ => SceneFile.Unfold(
        GetYaml(path), include => Read(include.Text) is null ? throw include.Error($"unknown file '{include.Text}'") : GetYaml(include.Text)));

    private static bool IsFilePath(string name) => name.Contains('/') && !name.Contains('@');

    private static PictureBook ReadBook(string pictures)
    {
        var files = Directory.Exists(pictures) ? Directory.GetFiles(pictures, "*.yaml") : [];
        var merged = files.Order(StringComparer.Ordinal)
            .Select(file => Yaml.Parse(Path.GetFileName(file), File.ReadAllText(file)))
            .Aggregate((MapNode?)null, (all, next) => all is null ? next : next.Over(all));
        return new PictureBook(merged, new PropFolders(pictures).Find);
    }

    // A language's name comes from a save file and ends up in these paths, so they may not climb out.
    private string? Read(string path) => !path.Contains("..") && Path.Join(folder, path) is var file && File.Exists(file) ? file : null;
}
