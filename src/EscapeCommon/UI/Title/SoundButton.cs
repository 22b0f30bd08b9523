namespace EscapeCommon;

/// <summary>Switches all sound off or on, for the whole app.</summary>
public sealed class SoundButton : Component
{
    private const string SAVE_KEY_SOUND_SETTINGS = "sound_setting";
    private const string SOUND_FILE = "escape_game_sound";

    public required Picture enableSprite;
    public required Picture disableSprite;

    private Image buttonImage => Object.Get<Image>()!;

    /// <summary>For the start of the app, when no title screen has applied the setting yet.</summary>
    public static void ApplySavedSetting() => SoundManager.SetMuted(LoadSoundSetting());

    /// <summary>True when sound is off.</summary>
    public static bool LoadSoundSetting() => SaveStoreManager.Load(SAVE_KEY_SOUND_SETTINGS, SOUND_FILE, false);

    public static void SaveSoundSetting(bool isSoundOff) => SaveStoreManager.Save(SAVE_KEY_SOUND_SETTINGS, isSoundOff, SOUND_FILE);

    public void OnClicked()
    {
        Play("button");
        var isSoundOff = !LoadSoundSetting();
        SaveSoundSetting(isSoundOff);
        changeSoundSettings(isSoundOff);
    }

    protected override void OnStarted() => changeSoundSettings(LoadSoundSetting());

    private void changeSoundSettings(bool isSoundOff)
    {
        buttonImage.Picture = isSoundOff ? disableSprite : enableSprite;
        SoundManager.SetMuted(isSoundOff);
    }
}
