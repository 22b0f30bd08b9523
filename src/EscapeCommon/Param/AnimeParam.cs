namespace EscapeCommon;

/// <summary>A frame animation: pictures shown one after another, with their times and sounds.</summary>
public sealed class AnimeParam
{
    public PictureName[] SpriteNames = [];

    /// <summary>Seconds for each frame that <see cref="CustomDurations"/> has no entry for.</summary>
    public float Duration;

    public float[] CustomDurations = [];
    public string?[] CustomSoundNames = [];

    public bool Exists() => SpriteNames.Length > 0;

    public float DurationOf(int frame) => frame < CustomDurations.Length ? CustomDurations[frame] : Duration;

    public string? SoundOf(int frame) => CustomSoundNames.ElementAtOrDefault(frame);
}
