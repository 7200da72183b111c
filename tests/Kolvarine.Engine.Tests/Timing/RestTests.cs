/*
 * Checks Runtime.Stillness, which tells a host how long it may go without a frame: null when
 * nothing is due, zero when a frame is needed at once, otherwise the time until the next thing
 * falls due. The Rest helper plays the host by announcing the rest, moving the clock and running
 * one frame. Runtime.Stirring names what keeps the frames going, and the Wake option lets a post
 * from another thread end a rest.
 */
using SkiaSharp;

namespace Kolvarine.Engine.Tests.Timing;

/// <summary>A host that rests, as the window does: after each frame it asks how long nothing can change, and waits that long.</summary>
public sealed class RestTests : EngineTest
{
    static Vector2 Middle => Screen.CanvasSize / 2;

    [Fact]
    public void A_still_scene_rests_until_input_and_a_tap_after_a_rest_is_answered_at_once_with_its_animation_from_the_start()
    {
        Element box = Scene.Add(new Element());
        Scene.Add(new Button(() =>
        {
            Events.Add("tap");
            // Linear easing makes the position follow the time: 100 units in one second, so 100 *
            // FrameSeconds after one frame.
            box.MoveXTo(100, 1).Eased(Ease.Linear);
        }).Sized(200));
        Step();
        Assert.Null(Runtime.Stillness());

        Pointer.Press(Middle);
        Pointer.Release(Middle);
        Rest(TimeSpan.FromMinutes(10));
        Assert.Equal(TimeSpan.Zero, Runtime.Stillness());
        Step();
        AssertEvents("tap");

        // The ten minutes went by with nothing in motion: the tween has had one frame, not the rest.
        Assert.Equal(100 * FrameSeconds, box.X, tolerance: 0.01f);
        Assert.Equal(TimeSpan.Zero, Runtime.Stillness());
        Pass(1);
        Assert.Null(Runtime.Stillness());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_routine_that_waits_is_woken_on_the_instant_it_is_due_however_long_the_rest(bool realTime)
    {
        Scene.Add(new Node()).StartRoutine(After(realTime ? Wait.RealSeconds(90) : Wait.Seconds(90), "due"));
        Step();
        TimeSpan still = Runtime.Stillness()!.Value;
        // The step has already used one frame of the ninety seconds.
        Assert.Equal(90 - FrameSeconds, still.TotalSeconds, tolerance: 0.001);

        // Game time and real time are kept to a float's bits: a millisecond early is early.
        Rest(still - TimeSpan.FromMilliseconds(1));
        AssertEvents();
        Assert.Equal(1, Runtime.Stillness()!.Value.TotalMilliseconds, tolerance: 0.01);
        // About one millisecond is left, and resting for just that long must be enough, with no
        // further frame.
        Rest(Runtime.Stillness()!.Value);
        AssertEvents("due");
    }

    [Fact]
    public void A_rest_passes_in_game_time_only_until_the_app_is_paused()
    {
        Scene.Add(new Node()).StartRoutine(After(Wait.Seconds(10), "due"));
        Step();
        Runtime.Rest();
        Clock.Advance(TimeSpan.FromSeconds(2));
        Runtime.SetPaused(true);
        Clock.Advance(TimeSpan.FromMinutes(1));
        Runtime.SetPaused(false);
        Step();

        AssertEvents();
        // The remainder takes off the first frame, the two seconds of rest before the pause and a
        // tenth of a second. The paused minute is not taken off, or the wait would long be over.
        Assert.Equal(10 - FrameSeconds - 2 - 0.1, Runtime.Stillness()!.Value.TotalSeconds, tolerance: 0.001);
    }

    [Fact]
    public void While_time_stands_still_game_time_never_comes_due_but_real_time_does()
    {
        Time.Scale = 0;
        Scene.Add(new Node()).StartRoutine(After(Wait.Seconds(1), "scaled"));
        Step();
        // A routine is waiting, yet at a scale of zero its game time never arrives, so the host
        // may rest without a limit.
        Assert.Null(Runtime.Stillness());

        Scene.Add(new Node()).StartRoutine(After(Wait.RealSeconds(1), "real"));
        Step();
        Rest(Runtime.Stillness()!.Value);
        AssertEvents("real");
    }

    [Fact]
    public void Whatever_moves_or_asks_every_frame_keeps_the_frames_going_until_it_stops()
    {
        Element box = Scene.Add(new Element());
        ParticleEmitter sparks = Scene.Add(new ParticleEmitter(new BitmapSprite("spark", SKImage.Create(new SKImageInfo(4, 4))))
        {
            // Stirring reports the emitter and the animator by type and node name, so the names
            // given here appear in the expected list.
            Name = "sparks",
            Rate = 20,
            Duration = 0.2f,
        });
        Animator clips = Scene.Add(new Node { Name = "nodding" }).Attach(new Animator(new Clip("nod").Lasting(0.5f)));
        bool asked = false;
        Scene.Add(new Node()).StartRoutine(Asking(() => asked));
        Step();
        // Before anything is played, the routine that asks its condition every frame is already
        // enough to keep the host awake.
        Assert.Contains("a routine that waits a frame or asks every frame, or is due", Runtime.Stirring());

        box.FadeTo(0, 0.5f);
        sparks.Play();
        clips.Play("nod");
        Step();
        Assert.Equal(
            ["a tween", "a routine that waits a frame or asks every frame, or is due", "ParticleEmitter on sparks", "Animator on nodding"],
            Runtime.Stirring());

        asked = true;
        // Two seconds outlast the half-second fade and clip, and the routine ends now that its
        // condition holds.
        Pass(2);
        Assert.Empty(Runtime.Stirring());
        Assert.Null(Runtime.Stillness());
    }

    [Fact]
    public async Task A_post_from_another_thread_wakes_a_resting_host_and_runs_in_the_next_frame()
    {
        int woken = 0;
        Runtime.Stop();
        // Wake is a start option, so the runtime has to be started again to receive it.
        Runtime.Start(Options with { Wake = () => Interlocked.Increment(ref woken) });
        Step();
        Runtime.Post(() => Events.Add("before the rest"));
        // The host is not resting yet, so it needs no wake: the post shows up as a stillness of
        // zero instead.
        Assert.Equal(0, woken);
        Assert.Equal(TimeSpan.Zero, Runtime.Stillness());
        Step();

        // From here on the host counts as resting, and the next post has to wake it.
        Runtime.Rest();
        await Task.Run(() => Runtime.Post(() => Events.Add("posted")));
        Assert.Equal(1, woken);
        // The post has woken the host but not run its action, which waits for the next frame.
        AssertEvents("before the rest");
        Step();
        AssertEvents("posted");
    }

    [Fact]
    public void A_failed_commit_is_due_at_its_retry()
    {
        Step();
        StorageFaults.CommitFault = _ => StorageFault.DiskFull;
        Prefs.SetInt("key", 1);
        Step();
        // The failed save is tried again after one second, so the host may rest that long but no
        // longer.
        Assert.Equal(1, Runtime.Stillness()!.Value.TotalSeconds, tolerance: 0.001);

        StorageFaults.CommitFault = null;
        Rest(Runtime.Stillness()!.Value);
        Assert.Equal([], Runtime.Stirring());
        Assert.Null(Runtime.Stillness());
    }

    /// <summary>Waits as the window does, with no frame in between, then steps one frame.</summary>
    void Rest(TimeSpan span)
    {
        // The rest must be announced before the clock moves, so that the time passed counts as
        // rest and not as one long frame.
        Runtime.Rest();
        Clock.Advance(span);
        Runtime.Frame();
    }

    IEnumerator After(Wait wait, string name)
    {
        yield return wait;
        Events.Add(name);
    }

    static IEnumerator Asking(Func<bool> condition)
    {
        yield return Wait.Until(condition);
    }
}
