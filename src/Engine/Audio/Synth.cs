namespace Engine;

/// <summary>Builds one sound out of struck tones and bursts of noise. Times are in seconds, pitches in hertz.</summary>
internal sealed class Synth(float seconds)
{
    private readonly float[] samples = new float[Count(seconds)];
    private readonly Random random = new(42);

    /// <summary>A sine that dies away, gliding to another pitch if one is given.</summary>
    public Synth Tone(float at, float length, float pitch, float gain = 1, float? glideTo = null, float attack = .003f)
    {
        var phase = 0.0;
        return Add(at, length, attack, part =>
        {
            phase += Glide(pitch, glideTo, part) / Mixer.SampleRate;
            return gain * (float)double.SinPi(2 * phase);
        });
    }

    /// <summary>A tone with overtones, given as multiples of its pitch. Higher ones are fainter and die sooner.</summary>
    public Synth Strike(float at, float length, float pitch, float gain, params float[] overtones)
    {
        Tone(at, length, pitch, gain);
        foreach (var ratio in overtones) Tone(at, length / MathF.Sqrt(ratio), pitch * ratio, gain * .6f / ratio);
        return this;
    }

    /// <summary>Noise in a band about a pitch; the greater the focus, the narrower the band.</summary>
    public Synth Noise(float at, float length, float pitch, float gain = 1, float? glideTo = null, float attack = .002f, float focus = 2)
    {
        var (low, band) = (0f, 0f);
        return Add(at, length, attack, part =>
        {
            var rate = 2 * float.SinPi(Glide(pitch, glideTo, part) / Mixer.SampleRate);
            low += rate * band;
            band += rate * (random.NextSingle() * 2 - 1 - low - band / focus);
            return gain * band / MathF.Sqrt(rate * focus);
        });
    }

    /// <summary>The samples, scaled so that the loudest is <paramref name="peak"/>.</summary>
    public float[] Finish(float peak)
    {
        var scale = peak / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => sample * scale);
    }

    private static int Count(float seconds) => (int)(seconds * Mixer.SampleRate);

    private static float Glide(float from, float? to, float part) => to is { } end ? from * MathF.Pow(end / from, part) : from;

    // The envelope starts and ends at exactly zero: any step there would be heard as a click.
    private Synth Add(float at, float length, float attack, Func<float, float> wave)
    {
        var (first, count) = (Count(at), Math.Min(Count(length), samples.Length - Count(at)));
        for (var i = 0; i < count; i++)
        {
            var part = (float)i / count;
            var rise = Math.Min(1, i / (attack * Mixer.SampleRate));
            samples[first + i] += wave(part) * rise * rise * MathF.Exp(-3 * part) * (1 - part);
        }
        return this;
    }
}
