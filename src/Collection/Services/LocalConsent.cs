/*
 * Answers consent questions from a saved flag and a sheet. Update must run before Status leaves
 * Unknown or a form counts as available, and Reset undoes both that and the saved answer.
 */
namespace Collection;

/// <summary>Stands in for a consent service. Nothing is collected, so it asks only when told to, and just keeps the answer.</summary>
internal sealed class LocalConsent(bool required) : IConsentService, IConsentForm
{
    private const string SaveFile = "consent";
    private const string SaveKey = "agreed";

    private bool updated;

    /// <summary>
    /// Only the key's presence is tested, not its value, so a stored refusal reads as Obtained too.
    /// </summary>
    public ConsentStatus Status => !updated ? ConsentStatus.Unknown
        : !required ? ConsentStatus.NotRequired
        : SaveStoreManager.KeyExists(SaveKey, SaveFile) ? ConsentStatus.Obtained
        : ConsentStatus.Required;

    public bool IsFormAvailable => updated && required;

    public void Update(bool underAgeOfConsent, Action<string?> onComplete)
    {
        updated = true;
        onComplete(null);
    }

    public void LoadForm(Action<IConsentForm?, string?> onComplete) => onComplete(this, null);

    public void Reset()
    {
        updated = false;
        App.Current.Saves.DeleteKey(SaveKey, SaveFile);
    }

    public void Show(Action<string?> onClosed) => Sheet.Open("consent", agreed =>
    {
        SaveStoreManager.Save(SaveKey, agreed, SaveFile);
        onClosed(null);
    });
}
