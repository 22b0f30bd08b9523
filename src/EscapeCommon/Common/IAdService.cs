namespace EscapeCommon;

/// <summary>The advertising service. Each callback runs once, on the game's thread.</summary>
public interface IAdService
{
    bool IsRewardedAvailable { get; }
    bool IsInterstitialAvailable { get; }

    void Initialize(Action onReady);

    /// <summary>Shows a banner along the bottom of the screen for the rest of the run.</summary>
    void ShowBanner();

    /// <param name="onClosed">Told whether the reward was earned.</param>
    void ShowRewarded(Action<bool> onClosed);

    void ShowInterstitial(Action onClosed);

    void ShowConsentPopup(Action onClosed);
}
