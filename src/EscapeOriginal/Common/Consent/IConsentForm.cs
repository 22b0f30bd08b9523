namespace EscapeOriginal;

/// <summary>A loaded consent form.</summary>
public interface IConsentForm
{
    /// <param name="onClosed">Given an error, or null.</param>
    void Show(Action<string?> onClosed);
}
