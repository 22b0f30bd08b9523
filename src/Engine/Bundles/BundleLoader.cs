namespace Engine;

/// <summary>Gets bundles: from a web address through the cache, or from a path on this machine, in place.</summary>
public sealed class BundleLoader(Platform platform)
{
    public BundleCache Cache { get; } = new(platform.Data, platform.Log);

    /// <summary>How long a server may stay silent before the attempt has failed.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(8);

    /// <summary>
    /// Sees each bundle from the web, with its address, before it is used or cached. Throws
    /// <see cref="InvalidDataException"/> to refuse it.
    /// </summary>
    public Action<string, Bundle>? Check { get; init; }

    /// <summary>
    /// The steps of one attempt, which wait only for a transfer. <paramref name="onLoaded"/> runs if it succeeds;
    /// why it failed goes to the log.
    /// </summary>
    public IEnumerable<Wait> Load(string address, uint version, Action<Bundle> onLoaded)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            if (Open(address, () => ReadFile(address), check: null) is { } local) onLoaded(local);
            yield break;
        }

        if (Cache.Read(address, version) is { } kept)
        {
            if (Open(address, () => kept, Check) is { } cached)
            {
                onLoaded(cached);
                yield break;
            }
            Cache.Remove(address);
        }

        var transfer = Task.Run(() => Download.Get(uri, Bundle.MaxBytes, Patience));
        yield return Wait.Until(() => transfer.IsCompleted);
        if (Open(address, transfer.GetAwaiter().GetResult, Check) is not { } fetched) yield break;
        Cache.Write(address, version, transfer.Result);
        onLoaded(fetched);
    }

    private static byte[] ReadFile(string path) =>
        new FileInfo(path).Length <= Bundle.MaxBytes ? File.ReadAllBytes(path) : throw new IOException("It is too large.");

    private Bundle? Open(string address, Func<byte[]> read, Action<string, Bundle>? check)
    {
        try
        {
            var bundle = Bundle.Read(read(), Path.GetFileName(address));
            check?.Invoke(address, bundle);
            return bundle;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            platform.Log($"Cannot load {address}: {error.Message}");
            return null;
        }
    }
}
