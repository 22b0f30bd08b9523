namespace Bundler;

/// <summary>Makes each stage's bundle and icon.</summary>
public static class StageBuilder
{
    private const int IconSide = 512;

    /// <summary>Builds the stages that have changed, and gives back the fault of each that is broken.</summary>
    public static IReadOnlyList<DataException> BuildAll(string root, string output)
    {
        var stages = Path.Combine(root, "src", "EscapeGame");
        if (!Directory.Exists(stages)) return [];
        return
        [
            .. Directory.GetDirectories(stages).Where(folder => File.Exists(Path.Combine(folder, "pictures.yaml"))).Order()
                .AsParallel().AsOrdered().Select(folder => TryBuild(folder, Path.Combine(root, "art"), output)).OfType<DataException>(),
        ];
    }

    private static DataException? TryBuild(string folder, string art, string output)
    {
        try
        {
            Build(new BundleSource(folder, art), new Place(PropFolders.Shown(Path.Combine(folder, "pictures.yaml")), 1), output);
            return null;
        }
        catch (DataException fault)
        {
            return fault;
        }
    }

    private static void Build(BundleSource source, Place pictures, string output)
    {
        var bundleFile = Path.Combine(output, "bundles", source.Key);
        var iconFile = Path.Combine(output, "resources", "IconImages", $"icon_escape_game_{source.Key}.png");

        // Packing is quick and always gives the same bytes, which tells of a change more surely than dates do.
        var zip = source.Pack();
        if (File.Exists(iconFile) && File.Exists(bundleFile) && File.ReadAllBytes(bundleFile).AsSpan().SequenceEqual(zip)) return;

        var book = source.Load().Pictures;
        book.CheckAll();
        var icon = book.Expand(new Scalar(pictures, "$icon")).Text;
        book.Check(icon, pictures);
        var picture = book.Get(icon)!;
        Png.Save(iconFile, IconSide, IconSide, canvas => picture.Draw(canvas, SKRect.Create(IconSide, IconSide).AspectFit(picture.Size), SKColors.White));
        book.Release();

        // The bundle is written last, so that a build which is cut short is not taken for a finished one.
        Directory.CreateDirectory(Path.GetDirectoryName(bundleFile)!);
        File.WriteAllBytes(bundleFile, zip);
    }
}
