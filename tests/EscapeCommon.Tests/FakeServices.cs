/*
 * Keeps the callback of the latest advert, consent popup or review step until Finish invokes it
 * with the outcome the test picks.
 */
namespace EscapeCommon.Tests;

/// <summary>Adverts and reviews that stay open until the test closes them.</summary>
internal sealed class FakeServices : IAdService, IReviewService
{
    /// <summary>
    /// Null while nothing is open, and Finish then throws; a new request replaces the one held.
    /// </summary>
    private Action<bool>? pending;

    public bool IsRewardedAvailable { get; set; } = true;
    public bool IsInterstitialAvailable { get; set; }
    public int ReviewsLaunched { get; private set; }

    /// <summary>Ends the advert or request that is open.</summary>
    public void Finish(bool succeeded = true)
    {
        (var callback, pending) = (pending!, null);
        // The field is cleared before this call, so a callback that opens the next request, as a
        // review launch does, keeps its new callback.
        callback(succeeded);
    }

    public void Initialize(Action onReady) => onReady();

    public void ShowBanner() { }

    public void ShowRewarded(Action<bool> onClosed) => pending = onClosed;

    public void ShowInterstitial(Action onClosed) => pending = _ => onClosed();

    public void ShowConsentPopup(Action onClosed) => pending = _ => onClosed();

    public void RequestReviewFlow(Action<object?> onComplete) => pending = succeeded => onComplete(succeeded ? this : null);

    public void LaunchReviewFlow(object reviewInfo, Action onComplete)
    {
        ReviewsLaunched++;
        pending = _ => onComplete();
    }
}
