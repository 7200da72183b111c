using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kolvarine.Desktop;

/// <summary>Feeds the default audio device from a mixer.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>About 10 ms, so that a click is heard as the balls meet.</summary>
    const int BufferSamples = 512;

    static readonly Mixer mixer = new();

    readonly SDL_AudioStream* stream;

    AudioOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null where there is no audio device; the game then runs silently.</summary>
    public static AudioOutput? TryOpen()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferSamples}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"There is no audio device, so the game is silent. {SDL_GetError()}");
            return null;
        }

        Sounds.Connect(mixer).ContinueWith(ReportFailure, TaskContinuationOptions.OnlyOnFaulted);
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioOutput(stream);
    }

    public void SetPaused(bool paused)
    {
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    static void ReportFailure(Task synthesis) => Runtime.Post(() => Runtime.Report(synthesis.Exception!.GetBaseException()));

    /// <summary>Runs on SDL's audio thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(IntPtr userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* buffer = stackalloc float[BufferSamples];
        for (int left = bytesWanted / sizeof(float); left > 0; left -= BufferSamples)
        {
            int count = Math.Min(left, BufferSamples);
            mixer.Fill(new Span<float>(buffer, count));
            SDL_PutAudioStreamData(stream, (IntPtr)buffer, count * sizeof(float));
        }
    }
}
