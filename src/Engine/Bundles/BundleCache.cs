using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>Downloaded bundles, kept in the data folder by address and version. A failing disk only makes it miss.</summary>
public sealed class BundleCache(IDataFolder folder, Action<string> log)
{
    private const string Ending = ".bundle";

    /// <summary>Null when there is no sound entry. A damaged one is removed.</summary>
    public byte[]? Read(string address, uint version)
    {
        var name = NameOf(address, version);
        byte[]? entry = null;
        if (!Try(() => entry = folder.Read(name)) || entry is null) return null;

        // An entry starts with a digest of the rest: unpacking alone would not notice every flipped bit.
        const int digest = SHA256.HashSizeInBytes;
        if (entry.Length > digest && entry.AsSpan(0, digest).SequenceEqual(SHA256.HashData(entry.AsSpan(digest)))) return entry[digest..];
        log($"The cached copy of {address} is damaged.");
        Remove(address);
        return null;
    }

    /// <summary>Replaces any other version of the same address.</summary>
    public void Write(string address, uint version, byte[] bundle)
    {
        Remove(address);
        Try(() => folder.Write(NameOf(address, version), [.. SHA256.HashData(bundle), .. bundle], flush: false));
    }

    public void Remove(string address) => Delete(StemOf(address));

    /// <summary>False if anything could not be removed.</summary>
    public bool Clear() => Delete("");

    private static string StemOf(string address) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)), 0, 16);

    private static string NameOf(string address, uint version) => $"{StemOf(address)}-{version}{Ending}";

    private bool Delete(string stem) =>
        folder.DeleteAll(name => name.StartsWith(stem, StringComparison.Ordinal) && name.EndsWith(Ending, StringComparison.Ordinal), log);

    private bool Try(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (IOException error)
        {
            log($"The download cache cannot be used: {error.Message}");
            return false;
        }
    }
}
