/*
 * Connects the mixer to an SDL audio stream. The game loop calls Update each round, which opens,
 * resumes or pauses the device, while SDL calls Feed for samples when it wants them.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The sound device. It is opened for the first sound and paused between sounds; without one the game is silent.</summary>
internal sealed unsafe class Speaker(Mixer mixer) : IDisposable
{
    /// <summary>
    /// Native code cannot hold a managed reference, so Feed gets the mixer through this handle.
    /// </summary>
    private GCHandle<Mixer> source = new(mixer);
    private SDL_AudioStream* stream;
    /// <summary>
    /// Set before the attempt, so a failed opening is reported once and not retried every frame.
    /// </summary>
    private bool tried;

    public bool IsRunning { get; private set; }

    /// <summary>Starts or pauses the device to suit the mixer.</summary>
    public void Update()
    {
        if (mixer.IsSounding == IsRunning) return;
        if (!tried) Open();
        if (stream is null) return;
        // Reached only when the two states differ, so flipping matches the mixer.
        IsRunning = !IsRunning;
        if (IsRunning) SDL_ResumeAudioStreamDevice(stream);
        else SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, since Feed reads the handle for as long as it can be called.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        source.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint source, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        const int Chunk = 1024;
        var samples = stackalloc float[Chunk];
        // A request for 10000 bytes is 2500 samples, sent as 1024, 1024 and 452.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= Chunk)
        {
            var count = Math.Min(left, Chunk);
            GCHandle<Mixer>.FromIntPtr(source).Target.Pull(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }

    private void Open()
    {
        tried = true;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(source));
        }
        if (stream is null) Console.Error.WriteLine($"Playing without sound: {SDL_GetError()}");
    }
}
