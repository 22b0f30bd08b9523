/*
 * Checks adverts, the review prompt, consent and donations through the services the game provides
 * and the sheets they show. Callbacks are counted to prove that each result is reported once, and
 * the purchase tests read the player's log, where Purchaser reports its outcomes.
 */
namespace Collection.Tests;

public sealed class ServiceTests
{
    /// <summary>
    /// The advert ends between these times: at 2.5 seconds closing it forfeits the reward, at 3.1
    /// it has already paid.
    /// </summary>
    [Theory]
    [InlineData(2.5, false)]
    [InlineData(3.1, true)]
    public void ARewardedAdvertPaysOnlyIfItRunsToItsEnd(double watched, bool earned)
    {
        var player = new Player();
        var results = new List<bool>();
        player.App.Service<IAdService>().ShowRewarded(results.Add);
        // The button is shown but has no spot that can be tapped, because the advert covers it.
        Assert.Null(player.Host.SpotOn(player.Host.Shown("OptionsButton")!));

        player.Host.Wait(watched);
        if (!earned) player.Tap("AdCloseButton");
        // Waiting on shows that no second result follows; the list must hold exactly one.
        player.Host.Wait(5);
        Assert.Equal([earned], results);
        player.Tap("OptionsButton");
    }

    [Fact]
    public void TheInterstitialAndTheReviewPromptReportOnceWhenClosed()
    {
        var player = new Player();
        var closed = 0;
        player.App.Service<IAdService>().ShowInterstitial(() => closed++);
        player.Tap("AdCloseButton");

        var review = player.App.Service<IReviewService>();
        // The launch is nested in the request's callback because it needs the info delivered
        // there.
        review.RequestReviewFlow(info => review.LaunchReviewFlow(info!, () => closed++));
        // Still 1: the interstitial has reported, while the review sheet is open and has not.
        Assert.Equal(1, closed);
        player.Tap("ReviewSheet/CloseButton");
        Assert.Equal(2, closed);
    }

    [Fact]
    public void ConsentIsAskedOnlyWhereRequiredAndOnlyUntilAnswered()
    {
        var data = new MemoryFolder();
        var player = new Player(data);
        player.Tap("OptionsButton");
        Assert.False(player.Sees("ConsentSheet") || player.Sees("AdsSettingsButton"));

        static App Asking(Platform platform) => Game.Create(platform, new GameOptions { ConsentRequired = true });
        player = new Player(data, Asking);
        // A refusal is an answer too, and it is saved in the shared data folder.
        player.Tap("DeclineButton");
        Assert.False(player.Sees("ConsentSheet"));

        // The options can be tapped at once because the sheet does not return by itself; the
        // settings button brings it back to change the answer.
        player = new Player(data, Asking);
        player.Tap("OptionsButton", "AdsSettingsButton", "AgreeButton");
        Assert.True(player.App.Saves.Load("agreed", "consent", false));

        player.App.Find<ConsentFormManager>()!.ResetConsentInformation();
        Assert.True(player.Sees("ConsentSheet"));
    }

    [Fact]
    public void DonationsCanBeCancelledOrMadeAgainAndAgainAndSaveNothing()
    {
        var player = new Player();
        player.Tap("OptionsButton", "JapaneseButton");
        player.WaitForFade();
        // Read after the language switch, so that writes from the switch do not count against the
        // donations.
        var writes = player.App.Saves.Writes;

        player.Tap("DonateButton", "Donation2");
        Assert.Equal("370円", player.TextOf("PurchaseSheet/Price"));
        // Once on the donation's button and once on the purchase sheet.
        Assert.Equal(2, player.Texts.Count(text => text == "370円"));
        // One cancelled purchase, then the same product twice, which works because donations are
        // consumable.
        player.Tap("PurchaseSheet/CancelButton", "Donation3", "PurchaseSheet/OkButton", "Donation3", "PurchaseSheet/OkButton");

        var passed = $"ProcessPurchase: PASS. Product: '{Purchaser.kProductIDDonate3}'";
        Assert.Equal(
            ["OnInitialized: PASS", $"OnPurchaseFailed: FAIL. Product: '{Purchaser.kProductIDDonate2}', PurchaseFailureReason: Cancelled", passed, passed],
            player.Log.Where(line => !line.StartsWith("Purchasing")));
        Assert.Equal(writes, player.App.Saves.Writes);
    }

    [Fact]
    public void AStoreThatFailsIsLoggedAndSellsNothing()
    {
        var player = new Player(create: platform =>
        {
            var app = Game.Create(platform, new GameOptions());
            // Replaces the store after the game is created, which is early enough for Purchaser to
            // get this one.
            app.Provide<IStoreService>(new BrokenStore());
            return app;
        });
        player.Tap("DonateButton", "Donation1");
        // Called directly, since a store that never initialized cannot reach this failure. The log
        // must name the product's second argument, b.
        player.App.Find<Purchaser>()!.OnPurchaseFailed(new Product("a", "b", "", true), new PurchaseFailureDescription(PurchaseFailureReason.Declined, "no"));

        Assert.Equal(
        [
            "OnInitializeFailed InitializationFailureReason:StoreUnreachable (offline)",
            "BuyProductID FAIL. Not initialized.",
            "OnPurchaseFailed: FAIL. Product: 'b', PurchaseFailureReason: Declined (no)",
        ], player.Log);
    }

    private sealed class BrokenStore : IStoreService
    {
        /// <summary>
        /// Reports the failure before returning, so Purchaser knows of it by the time a donation is
        /// tapped.
        /// </summary>
        public void Initialize(IStoreListener listener, IReadOnlyList<string> consumables) =>
            listener.OnInitializeFailed(InitializationFailureReason.StoreUnreachable, "offline");
    }
}
