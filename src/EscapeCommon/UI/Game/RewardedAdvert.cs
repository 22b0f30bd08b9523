namespace EscapeCommon;

/// <summary>The rewarded video, as the hint dialog and the advert offer use it.</summary>
internal static class RewardedAdvert
{
    public const int FailureText = 18;
    public const int RewardText = 44;

    /// <param name="onComplete">Told whether the reward was earned; at once, if there is no video to show.</param>
    public static void Show(Action<bool> onComplete)
    {
        var ads = App.Current.Service<IAdService>();
        if (ads.IsRewardedAvailable) ads.ShowRewarded(onComplete);
        else onComplete(false);
    }
}
