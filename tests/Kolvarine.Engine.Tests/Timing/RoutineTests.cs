/*
 * Checks when routines start, resume and end. The After helper writes one line before its wait and
 * one after it, so the Events list shows both moments in order, among the callbacks of a Probe
 * where the place in the frame matters. AssertEvents looks at what was added since the last check.
 */
using Kolvarine.Engine.Tests.Scenes;

namespace Kolvarine.Engine.Tests.Timing;

public sealed class RoutineTests : EngineTest
{
    readonly Node owner;

    /// <summary>
    /// xUnit makes a new instance for each test, so each has an owner of its own in a running
    /// scene.
    /// </summary>
    public RoutineTests() => owner = Scene.Add(new Node());

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_each_wait_resumes_at_its_place_in_the_frame()
    {
        Scene.Add(new Probe("node", Events) { RecordsFrames = true });
        Step();
        // Drops the node's Awake, OnEnable and Start, which the first step brought about.
        Events.Clear();

        // The routines are started in the reverse of the order in which they should resume, so the
        // order of starting cannot explain the result.
        owner.StartRoutine(After(Wait.EndOfFrame, "end"));
        owner.StartRoutine(After(null, "frame"));
        owner.StartRoutine(After(Wait.FixedStep, "step"));
        AssertEvents("before end", "before frame", "before step");

        Step();
        AssertEvents("node.FixedUpdate", "step", "node.Update", "frame", "node.LateUpdate", "end");
    }

    [Fact]
    public void A_routine_started_in_an_update_waits_a_whole_frame()
    {
        Probe starter = Scene.Add(new Probe("starter", []));
        starter.On["Update"] = () => owner.StartRoutine(After(null, "frame"));

        Step();
        AssertEvents("before frame");

        // Without this the starter's next update would start a second routine and add another
        // "before frame".
        starter.Enabled = false;
        Step();
        AssertEvents("frame");
    }

    [Fact]
    public void Only_real_seconds_pass_while_time_stands_still()
    {
        Time.Scale = 0;
        // The wait ends just past the half second that Pass runs, so nothing is due after it and
        // the next frame must finish it.
        owner.StartRoutine(After(Wait.Seconds(0.51f), "scaled"));
        owner.StartRoutine(After(Wait.RealSeconds(0.51f), "real"));
        Events.Clear();

        Pass(0.5f);
        AssertEvents();
        Step();
        AssertEvents("real");

        Time.Scale = 1;
        Pass(0.5f);
        AssertEvents();
        Step();
        AssertEvents("scaled");
    }

    [Fact]
    public void A_routine_waits_for_a_nested_one_and_for_a_running_one()
    {
        // The outer routine yields another enumerator, which runs as a nested routine, while the
        // follower waits on the Routine already under way. One frame must finish all three, the
        // innermost first.
        Routine first = owner.StartRoutine(After(After(null, "inner"), "outer"));
        owner.StartRoutine(After(first, "follower"));
        AssertEvents("before outer", "before inner", "before follower");

        Step();
        AssertEvents("inner", "outer", "follower");
    }

    [Fact]
    public void Deactivating_ends_a_routine_for_good_but_disabling_does_not()
    {
        Node child = owner.Add(new Node());
        Node disabled = Scene.Add(new Node());
        child.StartRoutine(After(null, "deactivated"));
        disabled.StartRoutine(After(null, "disabled"));
        Events.Clear();

        disabled.Enabled = false;
        // The child is ended through its parent, and switching the parent on again must not revive
        // the routine.
        owner.Active = false;
        // On an inactive node the body does not run even to its first wait: "before inactive" is
        // missing from the events below.
        Assert.False(owner.StartRoutine(After(null, "inactive")).IsRunning);
        owner.Active = true;
        Step(2);

        AssertEvents("disabled");
    }

    [Fact]
    public void A_routine_that_throws_is_reported_and_ends_alone()
    {
        Routine failing = owner.StartRoutine(After(Wait.Until(() => throw new InvalidOperationException()), "failing"));
        owner.StartRoutine(After(null, "other"));
        Events.Clear();

        Step(2);

        Assert.IsType<InvalidOperationException>(TakeFault());
        Assert.False(failing.IsRunning);
        AssertEvents("other");
    }

    /// <summary>
    /// The wait may be null for one frame, a Wait, an enumerator to nest or a running Routine.
    /// </summary>
    IEnumerator After(object? wait, string name)
    {
        Events.Add($"before {name}");
        yield return wait;
        Events.Add(name);
    }
}
