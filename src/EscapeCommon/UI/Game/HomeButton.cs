namespace EscapeCommon;

/// <summary>Returns to the stage's title screen, after an advert if one is ready.</summary>
public sealed class HomeButton : Component
{
    public void OnClicked()
    {
        Play("button");
        var ads = App.Current.Service<IAdService>();
        if (ads.IsInterstitialAvailable) ads.ShowInterstitial(onComplete);
        else onComplete();
    }

    private static void onComplete()
    {
        TitleManager.Instance.ShowTitle();
        GameManager.Instance.HideGame();
    }
}
