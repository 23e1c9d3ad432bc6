using SDL;
using static SDL.SDL3;

namespace BistroLane.Desktop;

/// <summary>The sound card. It is fed once a frame, with just enough to last until the next.</summary>
public sealed unsafe class AudioDevice : IAudioSink, IDisposable
{
    private const int Channels = 2;

    // The card takes its samples in blocks of about 12 ms, and may take two at once.
    private const string BlockFrames = "512";
    private const float SpareSeconds = 0.025f;

    // Loading a scene is no reason to make every later sound late.
    private const float LongestFrame = 0.12f;

    private readonly SDL_AudioStream* _stream;
    private float _slowestFrame = 1f / 30;

    private AudioDevice(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Returns null on a machine without sound.</summary>
    public static AudioDevice? Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BlockFrames);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = IAudioSink.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            return null;

        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public int FramesWanted(float elapsedSeconds)
    {
        // A slow frame lengthens the queue at once, and is forgotten over a few seconds.
        _slowestFrame = Math.Clamp(elapsedSeconds, _slowestFrame * MathF.Exp(-elapsedSeconds / 4), LongestFrame);
        var enough = (int)((_slowestFrame * 1.5f + SpareSeconds) * IAudioSink.SampleRate);
        var queued = SDL_GetAudioStreamQueued(_stream) / (Channels * sizeof(float));
        return Math.Max(0, enough - queued);
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(_stream, (nint)first, samples.Length * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);
}
