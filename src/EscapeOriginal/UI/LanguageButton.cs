namespace EscapeOriginal;

/// <summary>Chooses a language and loads the scene again in it.</summary>
public sealed class LanguageButton : Component
{
    public required DeviceLanguage language;

    public void OnClicked()
    {
        if (App.Current.Fader.IsFading) return;
        SoundManager.Play("button");
        EscapeTextManager.Instance.SetLanguage(language.ToString());
        EscapeGameUtils.FadeToScene(App.Current.SceneIndex);
    }
}
