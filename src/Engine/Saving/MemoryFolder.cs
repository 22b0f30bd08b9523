namespace Engine;

/// <summary>A data folder that lives in memory, for games that are played by the thousand.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly Dictionary<string, byte[]> files = [];

    /// <summary>What a game would find if this one were killed now.</summary>
    public MemoryFolder Copy()
    {
        var copy = new MemoryFolder();
        foreach (var (name, content) in files) copy.files[name] = content;
        return copy;
    }

    public IReadOnlyList<string> List() => [.. files.Keys];

    public byte[]? Read(string name) => files.GetValueOrDefault(Bare(name));

    public void Write(string name, byte[] content, bool flush = true) => files[Bare(name)] = content;

    public void Delete(string name) => files.Remove(Bare(name));

    public void Rename(string name, string newName) =>
        files[Bare(newName)] = files.Remove(Bare(name), out var content) ? content : throw new FileNotFoundException(null, name);

    private static string Bare(string name) => IDataFolder.IsBareName(name) ? name : throw new ArgumentException($"'{name}' is not a bare file name.");
}
