using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>The files that a stage's bundle is made from: those in its own folder, and the kit of shared props.</summary>
public sealed partial class BundleSource(string stageFolder, string artFolder)
{
    // A fixed date keeps the same sources packing to the same bytes.
    private static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The name that the stage's bundle is fetched by.</summary>
    public string Key => new DirectoryInfo(stageFolder).Name.ToLowerInvariant();

    private string PicturesFile => Path.Combine(stageFolder, Bundle.PicturesEntry);
    private string OwnProps => Path.Combine(stageFolder, "props");

    /// <summary>The bundle straight from its sources, so that faults are reported by their real files.</summary>
    public Bundle Load()
    {
        var texts = ReadTexts();
        return new Bundle(new PictureBook(Parse(PicturesFile), new PropFolders(OwnProps, artFolder).Find), texts.GetValueOrDefault);
    }

    /// <summary>The bundle as a zip, with only those of the kit's props that the stage can use.</summary>
    public byte[] Pack()
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal) { [Bundle.PicturesEntry] = Read(PicturesFile) };
        foreach (var (language, text) in ReadTexts()) files[Bundle.TextEntry(language)] = text;
        foreach (var (name, text) in ReadProps()) files[Bundle.PropEntry(name)] = text;

        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                var entry = archive.CreateEntry(name, CompressionLevel.Optimal);
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        return zip.ToArray();
    }

    private Dictionary<string, string> ReadProps()
    {
        // Any word of the stage's files may name a prop, if only inside a picture's name.
        var folders = new PropFolders(OwnProps, artFolder);
        var words = new[] { PicturesFile, Path.Combine(stageFolder, "scene.yaml") }.Where(File.Exists).SelectMany(file => WordsOf(Parse(file)));
        var wanted = new Queue<string>(PropFolders.Under(OwnProps).Select(PropFolders.NameOf).Concat(words));
        var props = new Dictionary<string, string>();
        while (wanted.TryDequeue(out var name))
        {
            if (props.ContainsKey(name) || folders.Find(name) is not { } prop) continue;
            props[name] = prop.Text;
            foreach (Match use in IncludedProp().Matches(prop.Text)) wanted.Enqueue(use.Groups[1].Value);
        }
        return props;
    }

    private Dictionary<string, string> ReadTexts() => Path.Combine(stageFolder, "texts") is var folder && Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, "*.txt").ToDictionary(file => Path.GetFileNameWithoutExtension(file), Read)
        : [];

    private static IEnumerable<string> WordsOf(Node node) => node switch
    {
        MapNode map => map.Entries.SelectMany(entry => WordsOf(entry.Key).Concat(WordsOf(entry.Value))),
        ListNode list => list.Entries.SelectMany(WordsOf),
        _ => Word().Matches(node.Text).Select(match => match.Value),
    };

    private static MapNode Parse(string file) => Yaml.Parse(PropFolders.Shown(file), Read(file));

    private static string Read(string file) => File.Exists(file) ? File.ReadAllText(file) : throw new Place(PropFolders.Shown(file), 1).Error("the file is missing");

    [GeneratedRegex("[A-Za-z0-9_-]+")]
    private static partial Regex Word();

    [GeneratedRegex("""\bprop\s*=\s*["']\s*([A-Za-z0-9_-]+)""")]
    private static partial Regex IncludedProp();
}
