using System.Runtime.InteropServices;
using System.Text;

namespace Engine;

/// <summary>The data folder on disk. It is made when first written to.</summary>
public sealed class DiskFolder(string path) : IDataFolder
{
    private const string LockName = "running.lock";
    private const string PartEnding = ".writing";

    /// <summary>The platform's usual place for a user's application data.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "forty-two-doors");

    public string Path { get; } = System.IO.Path.GetFullPath(path);

    public IReadOnlyList<string> List() => OnDisk<string[]>(() => Directory.Exists(Path)
        ? [.. new DirectoryInfo(Path).EnumerateFiles().Select(file => file.Name).Where(name => name != LockName && !name.EndsWith(PartEnding))]
        : []);

    public byte[]? Read(string name) => OnDisk(() => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null);

    public void Write(string name, byte[] content, bool flush = true) => OnDisk(() =>
    {
        var part = PathOf(name) + PartEnding;
        Directory.CreateDirectory(Path);
        try
        {
            using (var stream = new FileStream(part, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(content);
                stream.Flush(flush);
            }
            File.Move(part, PathOf(name), overwrite: true);
        }
        catch (IOException) when (File.Exists(part))
        {
            // Half a file would only keep a full disk full.
            File.Delete(part);
            throw;
        }
        if (flush) FlushDirectory();
    });

    public void Delete(string name) => OnDisk(() =>
    {
        if (File.Exists(PathOf(name))) File.Delete(PathOf(name));
    });

    public void Rename(string name, string newName) => OnDisk(() => File.Move(PathOf(name), PathOf(newName), overwrite: true));

    /// <summary>
    /// Claims the folder until <paramref name="claim"/> is disposed or the process ends. False if another game has it.
    /// A folder that cannot be written to has nothing to protect: the answer is true, with no claim.
    /// </summary>
    public bool TryLock(out IDisposable? claim)
    {
        claim = null;
        var file = PathOf(LockName);
        try
        {
            Directory.CreateDirectory(Path);
            claim = new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error is UnauthorizedAccessException || !File.Exists(file);
        }
    }

    private static void OnDisk(Action action) => OnDisk(() =>
    {
        action();
        return true;
    });

    private static T OnDisk<T>(Func<T> action)
    {
        try
        {
            return action();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);

    private string PathOf(string name) =>
        IDataFolder.IsBareName(name) ? System.IO.Path.Combine(Path, name) : throw new ArgumentException($"'{name}' is not a bare file name.");

    // A rename survives a power cut only once its directory is flushed. .NET cannot open a directory, Windows
    // has no such call, and some file systems refuse it, so this is done where it can be.
    private void FlushDirectory()
    {
        if (OperatingSystem.IsWindows()) return;
        var descriptor = Open(Encoding.UTF8.GetBytes(Path + '\0'), flags: 0);
        if (descriptor < 0) return;
        _ = Sync(descriptor);
        _ = Close(descriptor);
    }
}
