namespace EscapeCommon;

/// <summary>Chooses the language, remembers the choice and has the text tables loaded.</summary>
public sealed class EscapeTextManager : SingletonComponent<EscapeTextManager>
{
    private const string SAVE_KEY_LANG = "selected_language";

    /// <summary>The name of the language in use.</summary>
    public static string Language => LoadSelectedLanguage() is { Length: > 0 } saved ? saved
        : App.Current.Platform.Language == DeviceLanguage.Japanese ? nameof(DeviceLanguage.Japanese) : nameof(DeviceLanguage.English);

    public void SetLanguage(string language)
    {
        SaveSelectedLanguage(language);
        TextManager.Init(language);
    }

    // A stage scene's own copy removes itself, but loads the texts of the new bundle first.
    protected override void OnCreated()
    {
        base.OnCreated();
        SetLanguage(Language);
    }

    private static string LoadSelectedLanguage() => SaveStoreManager.Load(SAVE_KEY_LANG, SAVE_KEY_LANG, "");

    private static void SaveSelectedLanguage(string lang) => SaveStoreManager.Save(SAVE_KEY_LANG, lang, SAVE_KEY_LANG);
}
