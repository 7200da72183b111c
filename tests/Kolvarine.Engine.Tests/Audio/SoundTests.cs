/*
 * Checks the sound bank's synthesized recordings and the way voices play, stop, mute and mix. Some
 * tests leave the sounds unconnected and move time on with Pass. The others first connect them to
 * the mixer field, then pull samples out with Listen, which is what moves the mix forward there.
 * Since consecutive Listen calls hear consecutive stretches, their order and lengths are part of
 * each test.
 */
namespace Kolvarine.Engine.Tests.Audio;

public sealed class SoundTests() : EngineTest(shippedAssets: true)
{
    const int Rate = Mixer.SampleRate;

    readonly Mixer mixer = new();

    [Fact]
    public void Every_sound_is_evenly_loud_with_no_clipping_and_no_pop_at_either_end()
    {
        var bank = new SoundBank(Resources.Root);
        bank.SynthesizeAll();

        Assert.NotEmpty(bank.All);
        Assert.All(bank.All.Select(sound => (sound.Name, sound.Recipe.Level, Samples: sound.Samples!)), sound =>
        {
            Assert.InRange(sound.Level, -12, 2);
            // Loudness is judged relative to the recipe's own level: a recipe at -12 must measure
            // between -34 and -27 dB, one at 2 between -20 and -13.
            Assert.InRange(LoudestDecibels(sound.Samples) - sound.Level, -22, -15);
            Assert.InRange(Peak(sound.Samples), 0, 0.85f);
            Assert.InRange(Peak(sound.Samples[..1]), 0, 0.001f);
            // Rate / 1000 samples are the last millisecond, which must have all but died away; at
            // the start only the very first sample is held to that.
            Assert.InRange(Peak(sound.Samples[^(Rate / 1000)..]), 0, 0.001f);
        });
    }

    [Fact]
    public void With_nobody_listening_a_sound_ends_in_time_and_a_loop_when_it_is_stopped_by_name()
    {
        Voice click = Sounds.Play("common_click");
        Voice[] countdowns = [Sounds.Play("game_countdown"), Sounds.Play("game_countdown")];
        Voice matching = Sounds.Play("game_matching");
        Assert.True(click.IsPlaying);

        // No mixer is connected, so nothing pulls samples here: the click has to end by the
        // passing of time alone.
        Pass(10);
        Assert.False(click.IsPlaying);
        Assert.All(countdowns, voice => Assert.True(voice.IsPlaying));

        Sounds.Stop("game_countdown");
        Assert.All(countdowns, voice => Assert.False(voice.IsPlaying));
        Assert.True(matching.IsPlaying);
    }

    [Fact]
    public void An_unknown_name_plays_nothing_and_is_reported()
    {
        Assert.False(Sounds.Play("kazoo").IsPlaying);
        Assert.Equal("Sounds/recipes.json: there is no sound 'kazoo'", Assert.IsType<AssetException>(TakeFault()).Message);
    }

    [Fact]
    public async Task A_loop_is_heard_until_it_is_stopped_except_while_muted()
    {
        await Sounds.Connect(mixer);
        Voice loop = Sounds.Play("game_matching");
        Listen(5);
        Assert.True(Peak(Listen(1)) > 0.05f);

        Sounds.Muted = true;
        // The result is dropped on purpose: these 30 milliseconds leave room for the sound to die
        // down, so that the next second can be required to be exactly zero.
        Listen(0.03f);
        Assert.Equal(0, Peak(Listen(1)));

        Sounds.Muted = false;
        Assert.True(Peak(Listen(1)) > 0.05f);

        loop.Stop();
        Listen(0.03f);
        Assert.Equal(0, Peak(Listen(1)));
    }

    [Fact]
    public async Task A_pile_of_loud_sounds_stays_under_full_scale()
    {
        await Sounds.Connect(mixer);
        for (int i = 0; i < 20; i++)
        {
            Sounds.Play("ball_collision");
            Sounds.Play("youWin_impact");
        }

        // The lower bound matters too: a limiter that turned forty voices down too far, or a mix
        // that was silent, would pass a check of the ceiling alone.
        Assert.InRange(Peak(Listen(1)), 0.7f, 0.995f);
    }

    [Fact]
    public async Task The_mix_is_silent_only_once_every_sound_and_the_limiters_release_are_over()
    {
        await Sounds.Connect(mixer);
        Assert.True(mixer.IsSilent);

        for (int i = 0; i < 20; i++)
            Sounds.Play("youWin_impact");

        Assert.False(mixer.IsSilent);
        Listen(3);
        Assert.Equal(0, Peak(Listen(0.1f)));
        Assert.True(mixer.IsSilent);

        Voice loop = Sounds.Play("game_matching");
        Sounds.Muted = true;
        Listen(1);
        // A muted loop gives no sound but is still playing, so IsSilent can't be judged from the
        // samples alone; it turns true only after the loop is stopped.
        Assert.False(mixer.IsSilent);

        loop.Stop();
        Listen(0.03f);
        Assert.True(mixer.IsSilent);
    }

    [Fact]
    public async Task Ball_clicks_vary_without_drawing_on_the_games_randomness()
    {
        await Sounds.Connect(mixer);
        float firstDraw = Rng.Value;
        // Rewinds the generator, so that the next draw repeats firstDraw unless playing the sounds
        // has drawn from it in between.
        Rng.Reset(Options.Seed);

        Sounds.Play("ball_collision");
        float[] first = Listen(1);
        Sounds.Play("ball_collision");

        Assert.NotEqual(first.Count(sample => sample != 0), Listen(1).Count(sample => sample != 0));
        Assert.Equal(firstDraw, Rng.Value);
    }

    static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>The power of the loudest twentieth of a second.</summary>
    static double LoudestDecibels(float[] samples)
    {
        // Energies are summed over hundredths of a second, and five neighbours make one window, so
        // windows overlap and a burst across a boundary is still caught. Windows at the end hold
        // fewer chunks but are divided by the full length, as if silence followed.
        double[] energies = [.. samples.Chunk(Rate / 100).Select(chunk => chunk.Sum(sample => (double)sample * sample))];
        return 10 * Math.Log10(energies.Select((_, start) => energies.Skip(start).Take(5).Sum()).Max() / (Rate / 20));
    }

    float[] Listen(float seconds)
    {
        float[] heard = new float[(int)(seconds * Rate)];
        mixer.Fill(heard);
        return heard;
    }
}
