namespace Kolvarine.Engine.Audio;

/// <summary>Plays the sounds of <c>assets/Sounds/</c> by name. Without a mixer they are timed but never synthesised.</summary>
public static class Sounds
{
    /// <summary>More copies of one sound than this only add noise: the oldest gives way.</summary>
    const int MostVoicesPerSound = 6;

    static readonly List<Voice> voices = [];

    /// <summary>Apart from <see cref="Rng"/>, so that switching the sound off cannot change the game.</summary>
    static readonly Random pitchVariation = new(0);

    static SoundBank? bank;
    static Mixer? mixer;

    public static event Action<string>? Played;

    /// <summary>Silences everything. Sounds still start, run on and end.</summary>
    public static bool Muted
    {
        get;
        set
        {
            field = value;
            mixer?.Muted = value;
        }
    }

    static SoundBank Bank => bank?.Root == Resources.Root ? bank : bank = new SoundBank(Resources.Root);

    /// <summary>An unknown name plays nothing and is reported as an <see cref="AssetException"/>; the caller goes on.</summary>
    public static Voice Play(string name, float volume = 1)
    {
        if (Find(name) is not { } sound)
            return Voice.Silent;

        MakeRoomFor(sound);
        float pitch = 1 + sound.Recipe.PitchSpread * (2 * pitchVariation.NextSingle() - 1);
        var voice = new Voice(sound, volume, pitch);
        voices.Add(voice);
        mixer?.Add(voice);
        Played?.Invoke(name);
        return voice;
    }

    /// <summary>Stops every playing sound of that name.</summary>
    public static void Stop(string name)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Sound?.Name == name)
                voice.Stop();
        }
    }

    /// <summary>Sends everything from now on to a mixer. The task is the synthesis of all sounds, in the background.</summary>
    public static Task Connect(Mixer output)
    {
        mixer = output;
        mixer.Muted = Muted;
        return Task.Run(Bank.SynthesizeAll);
    }

    internal static void Reset()
    {
        voices.ForEach(voice => voice.Stop());
        voices.Clear();
        mixer = null;
        Muted = false;
    }

    static Sound? Find(string name)
    {
        try
        {
            return Bank[name];
        }
        catch (AssetException error)
        {
            Runtime.Report(error);
            return null;
        }
    }

    static void MakeRoomFor(Sound sound)
    {
        voices.RemoveAll(static voice => !voice.IsPlaying);
        int copies = 0;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Sound == sound && ++copies >= MostVoicesPerSound)
                voices[i].Stop();
        }
    }
}
