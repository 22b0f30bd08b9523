namespace EscapeCommon;

/// <summary>Plays the named sounds. A tap that is taken back makes none.</summary>
public static class SoundManager
{
    public static void Play(string? soundType)
    {
        var app = App.Current;
        if (!string.IsNullOrEmpty(soundType)) app.Undo.OnCommit(() => app.Mixer.Restart(soundType));
    }

    public static void SetMuted(bool muted)
    {
        var app = App.Current;
        app.Undo.OnCommit(() => app.Mixer.Muted = muted);
    }
}
