namespace Engine;

/// <summary>
/// Plays the named sounds. Each has one voice, so different sounds mix and the same one restarts. The game starts
/// sounds on its thread and the sound device pulls samples on another; nothing is synthesised until it does.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    public static readonly IReadOnlyList<string> SoundNames = Sounds.Names;

    private readonly Lock gate = new();
    private readonly Dictionary<string, int> positions = [];

    /// <summary>Raised for each sound started, also while muted.</summary>
    public event Action<string>? Played;

    public bool Muted { get; set; }

    /// <summary>While false, the device need not pull.</summary>
    public bool IsSounding
    {
        get
        {
            lock (gate) return positions.Count > 0;
        }
    }

    /// <summary>Stops the sound if it is playing, and plays it once at full volume. An unknown name is silent.</summary>
    public void Restart(string name)
    {
        if (SoundNames.Contains(name))
        {
            lock (gate) positions[name] = 0;
        }
        Played?.Invoke(name);
    }

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public void Pull(Span<float> buffer)
    {
        buffer.Clear();
        foreach (var (name, position) in Advance(buffer.Length))
        {
            var samples = Sounds.SamplesOf(name);
            var count = Muted ? 0 : Math.Min(buffer.Length, samples.Length - position);
            for (var i = 0; i < count; i++) buffer[i] += samples[position + i];
            if (position + buffer.Length >= samples.Length) End(name, position + buffer.Length);
        }
        // Nearly straight for one sound, and keeps a pile of them from clipping.
        foreach (ref var sample in buffer) sample = MathF.Tanh(sample);
    }

    // The lock is never held while a sound is synthesised, so the game does not wait for that.
    private KeyValuePair<string, int>[] Advance(int count)
    {
        lock (gate)
        {
            var voices = positions.ToArray();
            foreach (var (name, position) in voices) positions[name] = position + count;
            return voices;
        }
    }

    private void End(string name, int position)
    {
        lock (gate)
        {
            var restarted = positions[name] != position;
            if (!restarted) positions.Remove(name);
        }
    }
}
