using SDL;
using static SDL.SDL3;

namespace Cordon.Desktop;

/// <summary>Keeps the sound device a little ahead of the ear.</summary>
sealed unsafe class Speaker : IDisposable
{
    // Long enough to bridge a slow picture, short enough that a click sounds prompt.
    const int SamplesAhead = Sound.SampleRate * 80 / 1000;

    readonly SDL_AudioStream* stream;
    readonly Mixer mixer;
    readonly float[] buffer = new float[SamplesAhead];

    Speaker(SDL_AudioStream* stream, Mixer mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        mixer.HasListener = true;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>None when there is no device; the game is then silent.</summary>
    public static Speaker? Open(Mixer mixer)
    {
        NativeErrors.HushSound();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Sound.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream is null ? null : new(stream, mixer);
    }

    public void Feed()
    {
        int wanted = Math.Min(SamplesAhead, SamplesAhead - SDL_GetAudioStreamQueued(stream) / sizeof(float));
        if (wanted <= 0) return;
        mixer.Mix(buffer.AsSpan(0, wanted));
        fixed (float* samples = buffer) SDL_PutAudioStreamData(stream, (nint)samples, wanted * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
