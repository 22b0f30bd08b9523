namespace EscapeOriginal;

/// <summary>The options. It offers the advert settings only where consent is asked for.</summary>
public sealed class OptionDialog : Component
{
    public required SceneObject adsSettingsButton;

    public void ClickAdsSettings() => App.Current.Service<IAdService>().ShowConsentPopup(PopupClosed);

    protected override void OnStarted() => adsSettingsButton.SetShown(App.Current.Service<IConsentService>().Status != ConsentStatus.NotRequired);

    private static void PopupClosed() { }
}
