/*
 * Drives the stage list against a loopback server or a temporary folder, and checks what is
 * loaded, cached, logged and shown when transfers fail or succeed. Open builds a player on the
 * data folder, Start taps the stage, and Finish waits and tells whether its scene came up. Opening
 * several players on the same folder acts as restarting the game with its cache kept.
 */
using System.IO.Compression;
using System.Text;
using Reply = Collection.Tests.LoopbackServer.Reply;

namespace Collection.Tests;

public sealed class DownloadTests
{
    /// <summary>
    /// The scene index behind the list entry of the same name; Finish compares the current scene
    /// with it.
    /// </summary>
    private const int Zelbor = 42;

    private static readonly Reply Good = new(Zip("first"));

    /// <summary>
    /// xUnit makes a new instance for each test case, so no cache entry passes from one case to the
    /// next.
    /// </summary>
    private readonly MemoryFolder data = new();

    private IEnumerable<string> Cached => data.List().Where(name => name.EndsWith(".bundle"));

    [Theory]
    [InlineData("refused", "refused")]
    [InlineData("missing", "404")]
    [InlineData("broken", "500")]
    [InlineData("stalled", "stalled")]
    [InlineData("cut off", "prematurely")]
    [InlineData("no bundle", "not a bundle")]
    [InlineData("oversized", ": It is too large")]
    [InlineData("bomb", "too much")]
    public void ThreeFailedAttemptsEndInTheErrorDialog(string fault, string reason)
    {
        // Missing = 1 announces one byte more than is sent: with Stalls the connection then stays
        // open, without it the body ends early. The bomb holds 33 << 20, or 34,603,008, spaces,
        // which zip to a far smaller download.
        using var server = new LoopbackServer(fault switch
        {
            "missing" => Good with { Status = 404 },
            "broken" => Good with { Status = 500 },
            "stalled" => Good with { Missing = 1, Stalls = true },
            "cut off" => Good with { Missing = 1 },
            "no bundle" => new Reply("<html>Welcome</html>"u8.ToArray()),
            "oversized" => new Reply(new byte[Bundle.MaxBytes + 1]),
            "bomb" => new Reply(Zip(new string(' ', 33 << 20))),
            _ => Good,
        });
        // The address was stored at construction, so it can still be read and now leads to a port
        // where nothing listens.
        if (fault == "refused") server.Dispose();
        var player = Open(server.Address);
        // Replaces the loader that Open provided, before the tap, so that three stalled attempts
        // of .3 seconds do not hold up the test.
        if (fault == "stalled") player.App.Provide(new BundleLoader(player.App.Platform) { Patience = TimeSpan.FromSeconds(.3) });

        Assert.False(Start(player));
        Assert.Equal(3, player.Log.Count(line => line.Contains(reason)));
        Assert.Null(AssetManager.Instance.Bundle);
        Assert.Empty(Cached);
        player.Tap("ErrorDialog/CloseButton", "OptionsButton");
    }

    [Fact]
    public void ABundleThatDoesNotFitItsStageIsRefusedAndDroppedFromTheCache()
    {
        using var server = new LoopbackServer(Good);
        Assert.True(Start(Open(server.Address)));

        // The same data folder under the whole game, whose stage needs more than the two tiny
        // files from Zip. The stage in Open loads just its texts and accepted them.
        var player = new Player(data, platform => Game.Create(platform, new GameOptions { BundleUrl = server.Address.TrimEnd('/') }));
        Assert.False(Start(player));
        // One request filled the cache in the first run; the other three belong to the second
        // player.
        Assert.Equal(4, server.Requests.Count);
        Assert.True(player.Sees("ErrorDialog"));
        Assert.Empty(Cached);
    }

    [Fact]
    public void AThirdAttemptCanSucceedAndTheListIsBlockedMeanwhile()
    {
        using var server = new LoopbackServer(Good with { Status = 500 }, Good with { Missing = 1 }, Good);
        var player = Open(server.Address);
        player.Tap("Zelbor");
        var angle = player.Host.Shown("Spinner")!.Rotation;
        // Neither this tap nor the wheel may reach the list under the loading dialog. Wheel also
        // lets a second of game time pass, in which the spinner must turn.
        player.Host.Tap(new SKPoint(520, 300));
        player.Wheel(-3);
        Assert.Equal(0, player.List.Offset);
        Assert.NotEqual(angle, player.Host.Shown("Spinner")!.Rotation);

        Assert.True(Finish(player));
        Assert.Equal(Enumerable.Repeat("GET /bundles/zelbor HTTP/1.1", 3), server.Requests);
    }

    [Fact]
    public void TheCacheServesWithTheServerDownAndMendsItself()
    {
        using var server = new LoopbackServer(Good);
        Assert.True(Start(Open(server.Address)));
        var entry = Assert.Single(Cached);
        // Cuts nine bytes off the cached entry. The next start has to notice and download again,
        // which makes the second request.
        data.Write(entry, data.Read(entry)![..^9]);
        Assert.True(Start(Open(server.Address)));
        Assert.Equal(2, server.Requests.Count);

        // With the listener gone, this start can succeed only from the mended entry.
        server.Dispose();
        Assert.True(Start(Open(server.Address)));
        Assert.Equal("first", TextManager.Get(101));
    }

    [Fact]
    public void TheCacheKeepsOneVersionOfEachAddress()
    {
        var cache = new BundleCache(data, _ => { });
        cache.Write("http://a/x", 1, [1]);
        cache.Write("http://b/x", 1, [2]);
        // Another version is a miss. Writing version 2 then displaces version 1 of this address
        // and leaves the other address alone.
        Assert.Null(cache.Read("http://a/x", 2));
        cache.Write("http://a/x", 2, [3]);

        Assert.Null(cache.Read("http://a/x", 1));
        Assert.Equal([2, 3], [.. cache.Read("http://b/x", 1)!, .. cache.Read("http://a/x", 2)!]);
    }

    [Fact]
    public void LocalBundlesAreReadInPlaceAtOnceAndNeverStale()
    {
        var folder = Directory.CreateTempSubdirectory();
        var player = Open(folder.FullName + "/");
        foreach (var text in new[] { "first", "rebuilt" })
        {
            File.WriteAllBytes(Path.Combine(folder.FullName, "zelbor"), Zip(text));
            player.Tap("Zelbor");
            // IsFading is tested first, straight after the tap, to prove that a folder is read
            // without waiting; Finish would let the fade end.
            Assert.True(player.App.Fader.IsFading && Finish(player));
            Assert.Equal(text, TextManager.Get(101));
            EscapeGameUtils.FadeToScene(SelectScene.BuildIndex);
            player.WaitForFade();
        }
        Assert.Empty(Cached);

        folder.Delete(recursive: true);
        player.Tap("Zelbor");
        // With the file gone, the error must appear between 1.9 and 2.1 seconds of game time.
        player.Host.Wait(1.9);
        Assert.True(player.Sees("LoadingDialog"));
        player.Host.Wait(.2);
        Assert.True(player.Sees("ErrorDialog"));
        Assert.Null(AssetManager.Instance.Bundle);
    }

    private static bool Start(Player player)
    {
        player.Tap("Zelbor");
        return Finish(player);
    }

    /// <summary>Whether the stage's scene is reached.</summary>
    private static bool Finish(Player player)
    {
        // After an error the list is still the current scene, so the comparison gives false.
        player.WaitForLoading();
        return player.App.SceneIndex == Zelbor;
    }

    private static byte[] Zip(string hint)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in new[] { ("pictures.yaml", "sets: {}"), ("texts/English.txt", $"101\t{hint}") })
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        // Taken after the archive's block has ended, because ZipArchive writes its directory when
        // disposed.
        return bytes.ToArray();
    }

    /// <summary>The real list, leading to stages that only load their texts.</summary>
    private Player Open(string address) => new(data, platform =>
    {
        var app = new App(platform, index => index == SelectScene.BuildIndex
            ? SelectScene.Build(platform.Resources, address)
            : new SceneObject("Stage").Add(new EscapeTextManager()).Object);
        // Services go in before LoadScene, since components such as OptionDialog look them up as
        // they start.
        Game.ProvideServices(app);
        app.Provide(new BundleLoader(platform));
        app.LoadScene(SelectScene.BuildIndex);
        return app;
    });
}
