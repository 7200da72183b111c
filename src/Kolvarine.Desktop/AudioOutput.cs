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
    bool paused, hushed;

    AudioOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Where Linux lists its sound cards' devices.</summary>
    const string SoundCards = "/dev/snd";

    /// <summary>SDL reads each hint from the environment variable of its name.</summary>
    const string DriverVariable = "SDL_AUDIO_DRIVER";

    /// <summary>The sound servers, which keep quiet where they are missing.</summary>
    const string SoundServers = "pipewire,pulseaudio";

    /// <summary>Null where there is no audio device; the game then runs silently, and says so once.</summary>
    public static AudioOutput? TryOpen()
    {
        ChooseDriver();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferSamples}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Console.Error.WriteLine("There is no sound device, so the game plays silently.");
            Log.Info($"No audio device: {SDL_GetError()}");
            return null;
        }

        Sounds.Connect(mixer).ContinueWith(ReportFailure, TaskContinuationOptions.OnlyOnFaulted);
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioOutput(stream);
    }

    /// <summary>
    /// Without a sound card, the ALSA library prints a dozen lines of complaint on the terminal when SDL tries it, and so may
    /// the drivers that SDL tries after it: there only the sound servers are asked. A driver that the player names is left to SDL.
    /// </summary>
    static void ChooseDriver()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(DriverVariable)))
            return;

        bool hasSoundCard = Directory.Exists(SoundCards) && Directory.EnumerateFileSystemEntries(SoundCards, "pcm*").Any();
        if (!hasSoundCard)
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, SoundServers);
    }

    public void SetPaused(bool paused)
    {
        this.paused = paused;
        Apply();
    }

    /// <summary>
    /// The game rests: if nothing is heard, the device is not fed until a sound plays, since its thread would otherwise wake a
    /// hundred times a second to mix silence.
    /// </summary>
    public void Hush()
    {
        hushed = mixer.IsSilent;
        Apply();
    }

    /// <summary>After each frame: a sound that it started is fed to the device at once.</summary>
    public void Listen()
    {
        if (!hushed || mixer.IsSilent)
            return;

        hushed = false;
        Apply();
    }

    void Apply()
    {
        if (paused || hushed)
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
