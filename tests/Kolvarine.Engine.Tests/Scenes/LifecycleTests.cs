/*
 * Checks when nodes wake, start, update, are disabled and are destroyed, and how the runtime
 * handles failing callbacks, stalls and pauses. Probe nodes write entries such as "child.Awake" to
 * Events, and an action put in On under a callback's name runs within that callback. Changes to
 * the scene are told inside the call that makes them, while Start and the updates wait for Step.
 * Events is therefore often cleared after the setup, to leave only what is under test.
 */
namespace Kolvarine.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_subtree_wakes_inside_the_call_that_activates_it_and_starts_before_its_first_update()
    {
        var parent = new Probe("parent", Events) { Children = [new Probe("child", Events) { RecordsFrames = true }] };
        // Building a subtree tells it nothing; only joining the scene does.
        AssertEvents();

        Scene.Add(parent);
        AssertEvents("parent.Awake", "parent.OnEnable", "child.Awake", "child.OnEnable");

        Step();
        // The parent logs no updates because RecordsFrames is set on the child alone.
        AssertEvents("parent.Start", "child.Start", "child.FixedUpdate", "child.Update", "child.LateUpdate");
    }

    [Fact]
    public void Enabling_follows_the_hierarchy_but_waking_and_starting_happen_once()
    {
        Probe child = new Probe("child", Events) { RecordsFrames = true };
        Node parent = Scene.Add(new Node { Children = [child, new Probe("hidden", Events).Hidden()] });
        Step();
        Events.Clear();

        parent.Active = false;
        Step();
        AssertEvents("child.OnDisable");
        // Active is the node's own setting and stays true while an inactive parent holds it
        // disabled.
        Assert.True(child.Active);

        // Three changes without a frame between them must each be told, not merged into the last.
        // Awake and Start do not come again.
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        Step();
        AssertEvents("child.OnEnable", "child.OnDisable", "child.OnEnable", "child.FixedUpdate", "child.Update", "child.LateUpdate");
    }

    [Fact]
    public void A_node_that_hides_itself_as_it_wakes_starts_only_when_shown()
    {
        var probe = new Probe("pop", Events) { Children = [new Probe("panel", Events)] };
        // Hiding inside Awake holds back the node's own OnEnable and keeps its panel from waking
        // until it is shown.
        probe.On["Awake"] = () => probe.Active = false;
        Scene.Add(probe);
        Step();
        AssertEvents("pop.Awake");

        probe.Active = true;
        Step();
        AssertEvents("pop.OnEnable", "panel.Awake", "panel.OnEnable", "pop.Start", "panel.Start");
    }

    [Fact]
    public void Destroying_is_immediate_and_tells_only_what_has_woken()
    {
        Probe asleep = new Probe("asleep", Events).Hidden();
        Probe victim = new("victim", Events) { RecordsFrames = true, Children = [asleep] };
        // The killer comes first, so its FixedUpdate destroys the victim after both have started
        // but before the victim's own turn. The victim records frames, so any update that still
        // reached it would show.
        Scene.AddAll([new Probe("killer", Events) { On = { ["FixedUpdate"] = victim.Destroy } }, victim]);
        Events.Clear();

        Step(2);

        AssertEvents("killer.Start", "victim.Start", "victim.OnDisable", "victim.OnDestroy");
        // The sleeping child is destroyed with its parent although it was told nothing, as it had
        // never woken.
        Assert.False(victim.Exists() || asleep.Exists());
        Assert.Single(Scene.Children);
    }

    [Fact]
    public void A_node_that_destroys_itself_as_it_is_disabled_is_destroyed_once()
    {
        Probe probe = Scene.Add(new Probe("probe", Events));
        // Calls Destroy again from within the Destroy below, before OnDestroy has been told.
        probe.On["OnDisable"] = probe.Destroy;
        Events.Clear();

        probe.Destroy();

        AssertEvents("probe.OnDisable", "probe.OnDestroy");
    }

    [Fact]
    public void A_child_that_a_dying_parent_destroys_is_destroyed_once()
    {
        var child = new Probe("child", Events);
        // The child is destroyed twice over, by its parent's callback and as part of the subtree.
        Probe parent = Scene.Add(new Probe("parent", Events) { Children = [child], On = { ["OnDestroy"] = child.Destroy } });

        parent.Destroy();

        Assert.Single(Events, "child.OnDestroy");
    }

    [Fact]
    public void An_exception_in_one_callback_is_reported_and_the_frame_goes_on()
    {
        Scene.Add(new Probe("bad", Events) { On = { ["Update"] = () => throw new InvalidOperationException() } });
        Scene.Add(new Probe("good", Events) { RecordsFrames = true });

        Step();

        Assert.IsType<InvalidOperationException>(TakeFault());
        // The good probe stands after the failing one, so its last two entries show that both the
        // rest of Update and LateUpdate still ran.
        Assert.Equal(["good.Update", "good.LateUpdate"], Events[^2..]);
    }

    [Fact]
    public void A_callback_that_fails_the_same_way_every_frame_is_reported_once_until_it_runs_through_again()
    {
        bool failing = true;
        Scene.Add(new Probe("bad", Events)
        {
            On =
            {
                ["Update"] = () => _ = failing ? throw new InvalidOperationException() : 0,
                ["LateUpdate"] = () => throw new InvalidOperationException(),
            },
        });

        Step(60);
        // Two callbacks failed in each of 60 frames, which gives one report for each callback and
        // not 120.
        Assert.Equal(2, TakeFaults().Count);

        failing = false;
        // One clean run of Update arms its report again. LateUpdate goes on failing throughout and
        // so adds nothing, which leaves a single fault to take.
        Step();
        failing = true;
        Step(60);
        Assert.IsType<InvalidOperationException>(TakeFault());
    }

    [Fact]
    public void Fixed_steps_follow_scaled_time_and_a_stall_is_not_caught_up_on()
    {
        int steps = 0;
        Scene.Add(new Probe("body", Events) { On = { ["FixedUpdate"] = () => steps++ } });

        Time.Scale = 0.5f;
        Pass(1);
        // One second at half speed is 0.5 seconds of scaled time, or 25 steps of 0.02.
        Assert.Equal(25, steps);

        (Time.Scale, steps) = (1, 0);
        // A minute would be 3000 steps; the frame after the stall may run only four or five and
        // drops the rest.
        Clock.Advance(TimeSpan.FromMinutes(1));
        Step();
        Assert.InRange(steps, 4, 5);
    }

    [Fact]
    public void Each_change_of_pause_is_told_once_to_what_is_live()
    {
        Scene.AddAll([new Probe("live", Events), new Probe("off", Events) { Enabled = false }]);
        Events.Clear();

        Runtime.SetPaused(true);
        // Repeats the state already set, so nothing may be told. The probe that is not enabled
        // hears of no change.
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);

        AssertEvents("live.Paused", "live.Resumed");
    }
}
