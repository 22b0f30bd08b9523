namespace EscapeOriginal;

/// <summary>The consent-management service. Each callback runs once, on the game's thread, with an error or null.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }
    bool IsFormAvailable { get; }

    void Update(bool underAgeOfConsent, Action<string?> onComplete);

    void LoadForm(Action<IConsentForm?, string?> onComplete);

    /// <summary>Forgets the player's answer.</summary>
    void Reset();
}
