using SkiaSharp;

namespace EscapeOriginal;

/// <summary>Chooses a language and loads the scene again in it. The button of the language in use stands out.</summary>
public sealed class LanguageButton : Component
{
    public required DeviceLanguage language;

    /// <summary>The panel's colour while another language is in use.</summary>
    public SKColor otherColor = Palette.Parse("cream")!.Value;

    protected override void OnStarted()
    {
        if (EscapeTextManager.Language != language.ToString() && Object.Get<Panel>() is { } panel) panel.Color = otherColor;
    }

    public void OnClicked()
    {
        if (App.Current.Fader.IsFading) return;
        SoundManager.Play("button");
        EscapeTextManager.Instance.SetLanguage(language.ToString());
        EscapeGameUtils.FadeToScene(App.Current.SceneIndex);
    }
}
