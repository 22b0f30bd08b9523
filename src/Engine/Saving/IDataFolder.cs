namespace Engine;

/// <summary>
/// The app's private data folder. It takes bare file names only (<see cref="ArgumentException"/> otherwise),
/// and every failure of the disk is an <see cref="IOException"/>.
/// </summary>
public interface IDataFolder
{
    static bool IsBareName(string name) =>
        name.Length is > 0 and <= 200 && name.Trim('.', ' ').Length > 0 && !name.Any(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter));

    /// <summary>The files directly in the folder.</summary>
    IReadOnlyList<string> List();

    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file whole or not at all. With <paramref name="flush"/>, it is on the disk on return.</summary>
    void Write(string name, byte[] content, bool flush = true);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string name);

    void Rename(string name, string newName);
}
