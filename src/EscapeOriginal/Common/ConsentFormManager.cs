/*
 * Asks the consent service for fresh state on start or after a reset, then loads the form if one
 * is available. Each step runs in the callback of the one before, and an error is logged and ends
 * the chain.
 */
namespace EscapeOriginal;

/// <summary>Refreshes the consent state, and shows the consent form for as long as consent is required.</summary>
public sealed class ConsentFormManager : Component
{
    private IConsentForm? _consentForm;

    private static IConsentService Consent => App.Current.Service<IConsentService>();

    public void ResetConsentInformation()
    {
        Consent.Reset();
        UpdateConsentInformation();
    }

    public bool IsConsentNotRequired()
    {
        App.Current.Platform.Log($"ConsentStatus : {Consent.Status}");
        return Consent.Status == ConsentStatus.NotRequired;
    }

    protected override void OnStarted() => UpdateConsentInformation();

    private static bool Failed(string? error)
    {
        if (error is not null) App.Current.Platform.Log($"Consent error: {error}");
        return error is not null;
    }

    private void UpdateConsentInformation() => Consent.Update(underAgeOfConsent: false, OnConsentInfoUpdated);

    private void OnConsentInfoUpdated(string? error)
    {
        if (!Failed(error) && Consent.IsFormAvailable) LoadConsentForm();
    }

    private void LoadConsentForm() => Consent.LoadForm(OnLoadConsentForm);

    private void OnLoadConsentForm(IConsentForm? form, string? error)
    {
        if (Failed(error)) return;
        _consentForm = form;
        // The form is loaded whatever the status, but shown only while an answer is still
        // required.
        if (Consent.Status == ConsentStatus.Required) _consentForm?.Show(OnShowForm);
    }

    private void OnShowForm(string? error)
    {
        // Closing the form loads it again, which checks the status anew: still Required shows it
        // once more, anything else ends the round.
        if (!Failed(error)) LoadConsentForm();
    }
}
