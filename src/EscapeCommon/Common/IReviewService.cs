namespace EscapeCommon;

/// <summary>The store's review prompt. Each callback runs once, on the game's thread.</summary>
public interface IReviewService
{
    /// <param name="onComplete">Given the review information, or null after an error.</param>
    void RequestReviewFlow(Action<object?> onComplete);

    void LaunchReviewFlow(object reviewInfo, Action onComplete);
}
