/*
 * Checks how a stage's folders are packed into a zip, and how a zip is read or refused. Tests of
 * packing and loading write source files below a temporary root and go through Source. Tests of
 * refusal build their zips in memory with Zip, and AssertRefused demands an InvalidDataException
 * that gives the reason.
 */
using System.IO.Compression;

namespace Engine.Tests.Bundles;

public sealed class BundleTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Makes a new source at each use, so a second Pack has no object in common with the first.
    /// </summary>
    private BundleSource Source => new(Path.Combine(root.FullName, "Stage"), Path.Combine(root.FullName, "art"));

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void APackedStageHoldsJustWhatItCanUse()
    {
        foreach (var name in new[] { "star", "moon", "lamp", "unused" }) Write($"art/a/{name}.svg", """<svg><circle r="5"/></svg>""");
        Write("art/b/night-sky.svg", """<svg><use prop="star"/><slot id="top" width="1" height="1"/></svg>""");
        Write("Stage/props/lamp.svg", """<svg><circle r="50"/></svg>""");
        // Here the word "unused" stands only in a YAML comment, which must not count as a use of
        // that picture.
        Write("Stage/pictures.yaml", "sets: {yard: {night-sky: {}}} # unused");
        Write("Stage/scene.yaml", "picture: yard night-sky:top=moon");
        Write("Stage/texts/Japanese.txt", "1\t鍵");

        var zip = Source.Pack();
        // Changes nothing but the file's time, which must not alter the packed bytes.
        File.SetLastWriteTime(Path.Combine(root.FullName, "Stage/pictures.yaml"), new DateTime(2020, 1, 1));
        Assert.Equal(zip, Source.Pack());

        var bundle = Bundle.Read(zip, "stage");
        bundle.Unload();
        bundle.Pictures.Check("yard night-sky:top=moon", default);
        Assert.False(bundle.Pictures.Has("unused"));
        // The shared lamp has radius 5 and the stage's own has 50, so a width of 100 instead of 10
        // shows that the stage's own wins.
        Assert.Equal(100, bundle.Pictures.Get("lamp")!.Size.Width);
        Assert.Equal(("1\t鍵", null), (bundle.GetText("Japanese"), bundle.GetText("English")));
    }

    [Fact]
    public void SourcesReportFaultsByTheirRealFiles()
    {
        Write("art/a/star.svg", "<svg>\n<circle/></svg>");
        Write("Stage/pictures.yaml", "things: {Star: {prop: star}}");
        Assert.EndsWith(Path.Combine("art", "a", "star.svg:2"), Assert.Throws<DataException>(Source.Load().Pictures.CheckAll).Place.ToString());
    }

    /// <summary>
    /// The second pictures.yaml is a duplicate, as the test already puts one in. The 33 MiB of
    /// spaces shrink to very little in the zip, so only a limit on the unpacked size can catch
    /// them.
    /// </summary>
    [Theory]
    [InlineData("props/../../evil.svg", 1, "does not belong")]
    [InlineData("stage.dll", 1, "does not belong")]
    [InlineData("pictures.yaml", 1, "does not belong")]
    [InlineData("texts/English.txt", 33 << 20, "too much")]
    public void RefusesEntriesThatDoNotBelong(string name, int length, string reason) =>
        AssertRefused(Zip(("pictures.yaml", ""), (name, new string(' ', length))), reason);

    [Fact]
    public void RefusesWhatIsNoBundle()
    {
        AssertRefused("<html>Not found</html>"u8.ToArray(), "not a bundle");
        // These zeros are no zip either, so the size has to be checked before the format.
        AssertRefused(new byte[Bundle.MaxBytes + 1], "too large");
        AssertRefused(Zip(("props/a.svg", "<svg/>")), "no pictures.yaml");
        AssertRefused(Zip(("pictures.yaml", "sets: {a: [")), "pictures.yaml:");
        // There is no pictures.yaml here, yet the reason must be the number of entries, so that
        // check comes first.
        AssertRefused(Zip([.. Enumerable.Range(0, 2001).Select(index => ($"props/p{index}.svg", ""))]), "too many");
    }

    [Fact]
    public void ADamagedDownloadIsRefusedOrReadAsItWas()
    {
        const string text = "1\tThe key is under the mat.";
        var zip = Zip(("pictures.yaml", "values: {code: [1, 2, 3]}"), ("texts/English.txt", text));
        for (var index = 0; index < zip.Length; index++)
        {
            var damaged = zip.ToArray();
            damaged[index] ^= 0x81;
            // A bundle that has lost the text may return null, which counts as unharmed. Changed
            // text makes Equal throw its own exception, which is not an InvalidDataException and
            // so fails the next line.
            var error = Record.Exception(() => Assert.Equal(text, Bundle.Read(damaged, "stage").GetText("English") ?? text));
            Assert.True(error is null or InvalidDataException, $"byte {index}: {error}");
        }
    }

    private static void AssertRefused(byte[] zip, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Bundle.Read(zip, "stage")).Message);

    private static byte[] Zip(params (string Name, string Text)[] entries)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory of entries when disposed, so this block must end before
        // the bytes are taken.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in entries)
            {
                // An archive being created allows one open entry at a time, so each writer is
                // closed before the next entry.
                using var writer = new StreamWriter(archive.CreateEntry(name).Open());
                writer.Write(text);
            }
        }
        return bytes.ToArray();
    }

    private void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(root.FullName, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}
