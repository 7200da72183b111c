/*
 * Checks tweens on a single box: when they start, how they ease and loop, and what ends them
 * early. Each test starts tweens, moves time on with Step or Pass, then compares the box's state
 * or the recorded events. AssertEvents without arguments demands that nothing was raised since the
 * last check.
 */
namespace Kolvarine.Engine.Tests.Animation;

public sealed class TweenTests : EngineTest
{
    readonly Element box;

    public TweenTests() => box = Scene.Add(new Element());

    [Fact]
    public void A_tween_reads_its_start_when_its_delay_ends_and_eases_out()
    {
        // The delay ends at 0.5, after X was set to 100, so the tween runs from 100 to 200. At 1.0
        // it is half done in time, yet the default ease has covered three quarters: 175.
        box.MoveXTo(200, 1).Delayed(0.5f).OnComplete(() => Events.Add("done"));
        Pass(0.4f);
        box.X = 100;

        Pass(0.6f);
        Assert.Equal(175, box.X, tolerance: 0.01f);
        AssertEvents();

        Pass(1);
        Assert.Equal(200, box.X);
        AssertEvents("done");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void Without_a_duration_it_jumps_to_the_end_but_not_inside_the_call(float duration)
    {
        // Zero and negative durations behave alike: even the callback waits for the next step, so
        // a caller can finish its setup first.
        box.FadeTo(0, duration).OnComplete(() => Events.Add("done"));
        AssertEvents();

        Step();
        Assert.Equal(0, box.Alpha);
        AssertEvents("done");
    }

    [Fact]
    public void It_runs_on_an_inactive_node_and_dies_with_a_destroyed_one()
    {
        // Both timers are due at 0.1; only the destroyed node's is lost.
        Element doomed = Scene.Add(new Element());
        box.After(0.1f, () => Events.Add("inactive"));
        doomed.After(0.1f, () => Events.Add("destroyed"));

        box.Active = false;
        doomed.Destroy();
        Pass(1);

        AssertEvents("inactive");
    }

    [Fact]
    public void Killing_by_target_stops_the_chosen_kind_where_it_is_without_completing()
    {
        // Alpha falls evenly from 1 and is stopped at 0.5. The move, being of another kind, still
        // completes.
        box.FadeTo(0, 1).Eased(Ease.Linear).OnComplete(() => Events.Add("faded"));
        box.MoveXTo(10, 1).OnComplete(() => Events.Add("moved"));
        Pass(0.5f);

        box.KillTweens(Tweened.Alpha);
        Pass(1);

        Assert.Equal(0.5f, box.Alpha, tolerance: 0.001f);
        AssertEvents("moved");
    }

    [Fact]
    public void A_callback_may_kill_and_start_tweens()
    {
        // The first callback kills the second while both are due in the same step. The timer it
        // starts waits for the following step, even with a delay of 0.
        box.After(0, () =>
        {
            box.KillTweens();
            box.After(0, () => Events.Add("started"));
        });
        box.After(0, () => Events.Add("killed"));

        Step();
        AssertEvents();
        Step();
        AssertEvents("started");
    }

    [Theory]
    [InlineData(LoopType.Restart, 20, 100)]
    [InlineData(LoopType.Yoyo, 80, 0)]
    [InlineData(LoopType.Incremental, 120, 200)]
    public void A_second_loop_goes_by_its_type(LoopType type, float early, float atEnd)
    {
        // At 1.2 the second loop is 0.2 in: Restart counts from 0 to 20, Yoyo goes back from 100
        // to 80, and Incremental adds on to reach 120.
        Tween tween = box.MoveXTo(100, 1).Eased(Ease.Linear).Looped(2, type);

        Pass(1.2f);
        Assert.Equal(early, box.X, tolerance: 0.01f);

        Pass(1);
        Assert.Equal((atEnd, false), (box.X, tween.IsRunning));
    }

    [Fact]
    public void Only_a_real_time_tween_moves_while_time_stands_still()
    {
        // X keeps its 0 because its tween follows scaled time.
        Time.Scale = 0;
        box.MoveXTo(10, 0.1f);
        box.MoveYTo(10, 0.1f).InRealTime();

        Pass(1);

        Assert.Equal(new Vector2(0, 10), box.Position);
    }

    [Fact]
    public void A_path_is_followed_at_even_speed_and_a_shake_ends_where_it_began()
    {
        // From the origin the path measures 10 + 90 = 100, so half the time covers 50: 10 across,
        // then 40 along the second leg.
        box.FollowPath([new(10, 0), new(10, 90)], 1).Eased(Ease.Linear);
        Pass(0.5f);
        Assert.Equal(0, Vector2.Distance(new(10, 40), box.Position), tolerance: 0.01f);

        Pass(1);
        box.Shake(0.5f, 20);
        Step(3);
        Assert.NotEqual(new Vector2(10, 90), box.Position);

        Pass(1);
        Assert.Equal(new Vector2(10, 90), box.Position);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // Neighbouring samples are 0.001 apart and may differ by 0.05 at most, which allows steep
        // eases but catches a break between the pieces of a curve.
        float[] values = [.. Enumerable.Range(0, 1001).Select(step => ease.At(step / 1000f))];
        Assert.InRange(values.Zip(values.Skip(1), (before, after) => MathF.Abs(after - before)).Max(), 0, 0.05f);
        Assert.Equal((0, 1), (values[0], values[^1]));
    });
}
