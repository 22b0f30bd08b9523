/*
 * Packs a stage from the repository's sources, serves it over loopback, plays through download and
 * start, then returns to the list to see the clear mark.
 */
using System.Runtime.CompilerServices;

namespace Collection.Tests;

public sealed class RoundTripTests
{
    [Fact]
    public void ARealStageIsDownloadedAndStartedAndItsMarkShowsOnTheWayBack()
    {
        var source = new BundleSource(InRepository("src/EscapeGame/Nubbet"), InRepository("art"));
        using var server = new LoopbackServer(new LoopbackServer.Reply(source.Pack()));
        var player = new Player(create: platform => Game.Create(platform, new GameOptions { BundleUrl = server.Address }));

        player.Wheel(-30);
        player.Tap("Nubbet");
        player.WaitForLoading();
        Assert.Equal("Nubbet", player.TextOf("StageName"));
        Assert.NotEmpty(TextManager.Get(101));

        // Saves the mark under the running stage's own title, the key its list row must read.
        SaveStoreManager.Save(GameManager.Instance.GameTitle, true, EscapeGameUtils.COLLECTION_FILE);
        player.Tap("BackButton");
        player.WaitForFade();
        player.Wheel(-30);
        Assert.True(player.SeesMarkOn("Nubbet"));
    }

    /// <summary>
    /// The compiler supplies this source file's path; three steps up from it lead to the
    /// repository's root.
    /// </summary>
    private static string InRepository(string path, [CallerFilePath] string here = "") => Path.GetFullPath($"../../../{path}", here);
}
