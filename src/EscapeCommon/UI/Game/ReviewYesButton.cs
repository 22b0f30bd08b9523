namespace EscapeCommon;

/// <summary>Asks the store for its review prompt.</summary>
public sealed class ReviewYesButton : Component
{
    /// <summary>Runs once the prompt has been dealt with. Closing the dialog any sooner would end the request.</summary>
    public Action? onReviewed;

    private Sequence? request;

    public void Clicked()
    {
        Play("button");
        if (request is not { IsRunning: true }) request = StartSequence(RequestReview());
    }

    private IEnumerable<Wait> RequestReview()
    {
        var store = App.Current.Service<IReviewService>();
        var (answered, handled, reviewInfo) = (false, false, (object?)null);
        store.RequestReviewFlow(info => (answered, reviewInfo) = (true, info));
        yield return Wait.Until(() => answered);
        if (reviewInfo is null) yield break;
        store.LaunchReviewFlow(reviewInfo, () => handled = true);
        yield return Wait.Until(() => handled);
        onReviewed?.Invoke();
    }
}
