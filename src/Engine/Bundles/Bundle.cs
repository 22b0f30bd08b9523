using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>A stage's pictures, props and texts. It is downloaded, so nothing in it is trusted and nothing in it runs.</summary>
public sealed partial class Bundle
{
    public const int MaxBytes = 8 << 20;

    internal const string PicturesEntry = "pictures.yaml";

    private const int MaxUnpackedBytes = 32 << 20;
    private const int MaxEntries = 2000;

    private readonly Func<string, string?> findText;

    internal Bundle(PictureBook pictures, Func<string, string?> findText)
    {
        Pictures = pictures;
        this.findText = findText;
    }

    public PictureBook Pictures { get; }

    /// <summary>Opens a zip in memory. <paramref name="name"/> is only for messages.</summary>
    /// <exception cref="InvalidDataException">It is not a bundle.</exception>
    public static Bundle Read(byte[] zip, string name)
    {
        try
        {
            var files = Unpack(zip);
            var pictures = files.GetValueOrDefault(PicturesEntry) ?? throw new InvalidDataException($"it has no {PicturesEntry}");
            PropFile? FindProp(string prop) => files.TryGetValue(PropEntry(prop), out var text) ? new PropFile($"{name}/{PropEntry(prop)}", text) : null;
            return new Bundle(new PictureBook(Yaml.Parse($"{name}/{PicturesEntry}", pictures), FindProp), language => files.GetValueOrDefault(TextEntry(language)));
        }
        catch (Exception error) when (error is InvalidDataException or DataException or IOException or NotSupportedException or ArgumentException or InvalidOperationException)
        {
            throw new InvalidDataException($"'{name}' is not a bundle: {error.Message}", error);
        }
    }

    /// <summary>The text table of a language, such as <c>English</c>.</summary>
    public string? GetText(string language) => findText(language);

    /// <summary>Frees the pixels of its pictures. The bundle can still be used.</summary>
    public void Unload() => Pictures.Release();

    internal static string PropEntry(string name) => $"props/{name}.svg";

    internal static string TextEntry(string language) => $"texts/{language}.txt";

    private static Dictionary<string, string> Unpack(byte[] zip)
    {
        if (zip.Length > MaxBytes) throw new InvalidDataException("it is too large");
        using var archive = new ZipArchive(new MemoryStream(zip), ZipArchiveMode.Read);
        if (archive.Entries.Count > MaxEntries) throw new InvalidDataException("it has too many entries");

        var files = new Dictionary<string, string>();
        var buffer = new byte[16 << 10];
        var total = 0;
        foreach (var entry in archive.Entries)
        {
            if (!EntryName().IsMatch(entry.FullName) || files.ContainsKey(entry.FullName)) throw new InvalidDataException("it has an entry that does not belong");

            // The sizes that a zip declares may be lies, so the bytes are counted as they come.
            using var packed = entry.Open();
            using var bytes = new MemoryStream();
            for (int read; (read = packed.Read(buffer)) > 0; bytes.Write(buffer, 0, read))
            {
                if ((total += read) > MaxUnpackedBytes) throw new InvalidDataException("it unpacks to too much");
            }
            if (Checksum(bytes.GetBuffer().AsSpan(0, (int)bytes.Length)) != entry.Crc32) throw new InvalidDataException("it is damaged");
            files[entry.FullName] = Encoding.UTF8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
        }
        return files;
    }

    // ZipArchive does not compare an entry with its CRC-32, and a damaged download would otherwise be cached.
    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var next in bytes)
        {
            crc ^= next;
            for (var bit = 0; bit < 8; bit++) crc = (crc >> 1) ^ (crc & 1) * 0xedb88320;
        }
        return ~crc;
    }

    [GeneratedRegex(@"\A(pictures\.yaml|props/[A-Za-z0-9_-]+\.svg|texts/[A-Za-z]+\.txt)\z")]
    private static partial Regex EntryName();
}
