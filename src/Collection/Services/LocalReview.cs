namespace Collection;

/// <summary>Stands in for a store's review prompt, with a sheet that says that nothing is sent.</summary>
internal sealed class LocalReview : IReviewService
{
    public void RequestReviewFlow(Action<object?> onComplete) => onComplete(this);

    public void LaunchReviewFlow(object reviewInfo, Action onComplete) => Sheet.Open("review", _ => onComplete());
}
