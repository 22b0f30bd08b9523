namespace EscapeOriginal;

/// <summary>Starts the advertising service, once in a run, and then its banner.</summary>
public sealed class AdServiceManager : SingletonComponent<AdServiceManager>
{
    private static IAdService Ads => App.Current.Service<IAdService>();

    protected override void OnStarted() => Ads.Initialize(OnInitialized);

    private static void OnInitialized() => Ads.ShowBanner();
}
