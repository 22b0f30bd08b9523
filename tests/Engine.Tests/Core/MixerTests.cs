/*
 * Listens to the mixer without a sound device, by pulling its samples into arrays. Hear records
 * one sound alone, and the tests measure such recordings or add two of them up to get the mix they
 * expect.
 */
namespace Engine.Tests.Core;

public class MixerTests
{
    [Fact]
    public void EverySoundIsShortSoftAndFreeOfClicks()
    {
        Assert.Equal(14, Mixer.SoundNames.Count);
        Assert.All(Mixer.SoundNames, name =>
        {
            var samples = Hear(name);
            // The bounds are 40 ms and one second.
            Assert.InRange(samples.Length, Mixer.SampleRate / 25, Mixer.SampleRate);
            Assert.InRange(samples.Max(MathF.Abs), .15, .45);
            // A jump from or to silence would be heard as a click.
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, .001);
        });
    }

    [Fact]
    public void SoundsMixAndTheSameOneRestarts()
    {
        var mixer = new Mixer();
        mixer.Restart("correct");
        // Moves into the sound, so that only a real restart matches the recording from its first
        // sample.
        mixer.Pull(new float[3000]);
        mixer.Restart("correct");
        mixer.Restart("put");
        var mixed = new float[2000];
        mixer.Pull(mixed);

        var (correct, put) = (Hear("correct"), Hear("put"));
        Assert.All(mixed, (sample, i) => Assert.Equal(correct[i] + put[i], sample, .05));
    }

    [Fact]
    public void AMutedSoundIsSilentAndStillEnds() => Assert.All(Hear("correct", muted: true), sample => Assert.Equal(0, sample));

    private static float[] Hear(string name, bool muted = false)
    {
        var mixer = new Mixer { Muted = muted };
        var (heard, buffer) = (new List<float>(), new float[1]);
        // The limit of two seconds keeps a sound that does not end from hanging the test.
        for (mixer.Restart(name); mixer.IsSounding && heard.Count < 2 * Mixer.SampleRate; heard.Add(buffer[0])) mixer.Pull(buffer);
        Assert.False(mixer.IsSounding);
        return [.. heard];
    }
}
