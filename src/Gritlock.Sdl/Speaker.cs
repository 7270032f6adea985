using System.Runtime.InteropServices;

namespace Gritlock.Sdl;

/// <summary>Feeds the mixer's samples to the sound card. Without one the game plays silently.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int BytesPerSecond = Mixer.SampleRate * 2 * sizeof(float);
    const float WantedQueueSeconds = 0.045f;
    const float LongestQueueSeconds = 0.2f;

    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    readonly float[] silence = new float[(int)(WantedQueueSeconds * Mixer.SampleRate) * 2];
    float averageQueue = WantedQueueSeconds;

    public Speaker(Mixer mixer, Log log)
    {
        this.mixer = mixer;
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            log.Info($"No sound: {SDL_GetError()}");
            return;
        }
        mixer.Mixed += Play;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>
    /// The ALSA library that SDL plays through on Linux writes every card that it looks for and does not find to the
    /// console, eight lines on a machine with no sound card. What matters, that there is no sound, goes to the log.
    /// </summary>
    static void QuietenAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Unheard);
    }

    /// <summary>ALSA's handler of its complaints, which passes more arguments after these: none is read.</summary>
    [UnmanagedCallersOnly]
    static void Unheard(byte* file, int line, byte* function, int error, byte* format) { }

    public void Dispose()
    {
        mixer.Mixed -= Play;
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }

    void Play(ReadOnlySpan<float> samples)
    {
        float queued = (float)SDL_GetAudioStreamQueued(stream) / BytesPerSecond;
        if (queued > LongestQueueSeconds)
            return;
        if (queued < 0.002f)
            Put(silence);
        Put(samples);

        // The card's clock and the frame clock drift apart; a speed change too small to hear keeps them together.
        averageQueue += (queued - averageQueue) * 0.02f;
        SDL_SetAudioStreamFrequencyRatio(
            stream,
            1 + Math.Clamp((averageQueue - WantedQueueSeconds) * 0.1f, -0.003f, 0.003f)
        );
    }

    void Put(ReadOnlySpan<float> samples)
    {
        fixed (float* data = samples)
            SDL_PutAudioStreamData(stream, (nint)data, samples.Length * sizeof(float));
    }
}
