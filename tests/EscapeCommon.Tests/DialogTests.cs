/*
 * Drives the hint, advert, review and clear dialogs through FakeServices, whose requests stay open
 * until Finish ends them. That lets a test look at the screen while an advert is still running,
 * then choose its outcome. The link test fills in addresses by hand and reads back what the
 * browser was asked to open.
 */
namespace EscapeCommon.Tests;

/// <summary>The dialogs that wait for an advert or the store, and the links.</summary>
public sealed class DialogTests
{
    [Fact]
    public void EachHintCostsAnAdvertAndFollowsProgressWithItsAnswerBehindAButton()
    {
        var player = Player.Holding([]).Tap("HintButton", "HintYesButton");
        Assert.False(player.Sees("HintText"));
        player.Services.Finish();
        // The close button sits at X 0 while it is alone and at 180 once the answer button shares
        // the page.
        Assert.Equal((TextManager.Get(101), false, 0), HintPage(player));

        player.Tap("HintCloseButton", "Stick");
        // The second round shows that a hint already seen costs another advert and that its answer
        // is hidden again.
        for (var visit = 0; visit < 2; visit++)
        {
            player.Tap("HintButton", "HintYesButton").Services.Finish();
            Assert.Equal((TextManager.Get(102), true, 180), HintPage(player));
            Assert.False(player.Sees("AnswerText") || player.Sees("WalkthroughButton"));
            Assert.Equal("Moon, heart, drop.", player.Tap("HintAnswerButton").Reads("AnswerText"));
            player.Tap("HintCloseButton");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdvertThatIsMissingOrCutShortEarnsNothing(bool available)
    {
        var player = Player.Holding([Item.Stick]);
        player.Services.IsRewardedAvailable = available;
        player.Tap("HintButton", "HintYesButton");
        // Finish may run only when an advert was opened; otherwise no callback is pending and the
        // call would throw.
        if (available) player.Services.Finish(succeeded: false);
        Assert.Equal((TextManager.Get(18), false, 0), HintPage(player));

        player.Tap("HintCloseButton", "HomeButton", "AdsButton", "AdsYesButton");
        if (available) player.Services.Finish(succeeded: false);
        Assert.Equal(TextManager.Get(18), player.Reads("AdsResultText"));

        player.Services.IsRewardedAvailable = true;
        player.Tap("AdsCloseButton", "AdsButton", "AdsYesButton").Services.Finish();
        Assert.Equal(TextManager.Get(44), player.Reads("AdsResultText"));
    }

    [Fact]
    public void TheReviewPromptIsLaunchedOnlyAfterASoundRequestAndHomeWaitsForItsAdvert()
    {
        var player = Player.Holding([]);
        FinishStage();
        player.Tap("ReviewButton");
        // Finish(false) yields a null review info, so the count stays 0; Finish(true) yields an
        // object, and the launch that follows makes it 1.
        foreach (var sound in new[] { false, true })
        {
            player.Tap("ReviewYesButton").Services.Finish(sound);
            player.Host.Wait(.1);
            Assert.Equal(sound ? 1 : 0, player.Services.ReviewsLaunched);
        }
        // Ends the launch itself, which left a callback of its own pending.
        player.Services.Finish();
        player.Host.Wait(.1);

        // With an interstitial on offer, the title stays hidden until Finish closes it. Continuing
        // the cleared game must not bring the clear dialog back.
        player.Services.IsInterstitialAvailable = true;
        Assert.False(player.Tap("ClearHomeButton").Sees("Title"));
        player.Services.Finish();
        Assert.False(player.Tap("ContinueButton").Sees("ClearDialog"));
    }

    [Theory]
    [InlineData(DeviceLanguage.Japanese, "https://example.org/ja")]
    [InlineData(DeviceLanguage.Unknown, "https://example.org/en")]
    public void LinksAppearOnlyWithAnAddress(DeviceLanguage language, string expected)
    {
        var player = new Player(language: language);
        Assert.False(player.Sees("LinkButton"));

        // Find is used because the button is still hidden, having no address; the test fills the
        // list and shows it by hand. A language without an entry gets the English address.
        var link = player.App.Scene.Find("LinkButton")!;
        link.Get<OpenURLButton>()!.urlList =
        [
            new() { Language = DeviceLanguage.English, AndroidURL = "https://example.org/en" },
            new() { Language = DeviceLanguage.Japanese, AndroidURL = "https://example.org/ja" },
        ];
        link.Show();
        player.App.Scene.Find("HintDialog")!.Get<HintDialog>()!.walkthroughURL = "https://example.org/help";
        player.Tap("LinkButton", "StartButton", "HintButton", "HintYesButton").Services.Finish();
        Assert.Equal([new(expected), new("https://example.org/help")], player.Tap("WalkthroughButton").Opened);
    }

    private static (string Text, bool OffersAnswer, float CloseX) HintPage(Player player) =>
        (player.Reads("HintText"), player.Sees("HintAnswerButton"), player.Host.Shown("HintCloseButton")!.Position.X);
}
