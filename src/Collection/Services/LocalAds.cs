namespace Collection;

/// <summary>Stands in for an advert network, with cards that show the collection's own stages in turn.</summary>
internal sealed class LocalAds(LocalConsent consent) : IAdService
{
    private int shown;

    public bool IsRewardedAvailable => true;
    public bool IsInterstitialAvailable => true;

    public void Initialize(Action onReady) => onReady();

    public void ShowBanner() => Overlay.Open<StageAdvert>("banner").Present(NextStage());

    public void ShowRewarded(Action<bool> onClosed) => ShowCard("rewarded", onClosed);

    public void ShowInterstitial(Action onClosed) => ShowCard("interstitial", _ => onClosed());

    public void ShowConsentPopup(Action onClosed) => consent.Show(_ => onClosed());

    private void ShowCard(string name, Action<bool> onClosed) => Sheet.Open(name, onClosed).Object.Get<StageAdvert>()!.Present(NextStage());

    /// <summary>The next stage that can be played, if any can.</summary>
    private IconData NextStage()
    {
        var stages = StageRegistry.NewestFirst;
        for (var tries = 1; ; tries++)
        {
            var stage = stages[shown++ % stages.Count];
            if (stage.LoadIcon() is not null || tries == stages.Count) return stage;
        }
    }
}
