/*
 * Runs each callback before the call returns, so code that waits for an advert goes straight on,
 * and a rewarded one reports false.
 */
namespace StageTool;

/// <summary>An advertising service with nothing to show.</summary>
internal sealed class NoAdverts : IAdService
{
    public bool IsRewardedAvailable => false;
    public bool IsInterstitialAvailable => false;

    public void Initialize(Action onReady) => onReady();

    public void ShowBanner() { }

    public void ShowRewarded(Action<bool> onClosed) => onClosed(false);

    public void ShowInterstitial(Action onClosed) => onClosed();

    public void ShowConsentPopup(Action onClosed) => onClosed();
}
