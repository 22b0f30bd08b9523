namespace Engine;

/// <summary>Plays the named sounds. Each has one voice, so different sounds mix and the same one restarts.</summary>
public sealed class Mixer
{
    public static readonly IReadOnlyList<string> SoundNames =
        ["button", "cancel", "camera", "correct", "incorrect", "input", "item", "switch", "put", "water", "fire", "sickle", "wrench", "opener"];

    /// <summary>Raised for each sound started, also while muted.</summary>
    public event Action<string>? Played;

    public bool Muted { get; set; }

    /// <summary>Stops the sound if it is playing, and plays it once at full volume.</summary>
    public void Restart(string name) => Played?.Invoke(name);
}
