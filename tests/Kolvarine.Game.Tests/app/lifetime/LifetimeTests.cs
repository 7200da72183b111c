/*
 * Checks singletons, delayed calls, repeating loops and work handed over from another thread.
 * xUnit creates the class anew for each test, so every test has its own headless game, which
 * Dispose ends. The tests set something up, advance the game with Step or Wait, and compare what
 * the callbacks recorded. The two nested classes at the end supply one singleton of each kind, and
 * the second records its hooks in order.
 */
namespace Kolvarine.Game.Tests.App;

public sealed class LifetimeTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Bare(new() { KeepLog = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_singleton_adopts_one_copy_in_the_scene_and_replaces_several()
    {
        Manager placed = SceneManager.Scene.Add(new Manager());
        Assert.Same(placed, Manager.Instance);
        Assert.Same(SceneManager.Scene, placed.Parent);

        // With the adopted copy gone, Instance has to search again. Two candidates make it drop
        // both and put a new one under the persistent node, with a single log line.
        placed.Destroy();
        Manager[] copies = [SceneManager.Scene.Add(new Manager()), SceneManager.Scene.Add(new Manager())];
        Assert.Same(SceneManager.Persistent, Manager.Instance.Parent);
        Assert.DoesNotContain(copies, copy => copy.Exists());
        Assert.Single(game.LogLines, line => line.StartsWith("Class Manager exists multiple times"));
    }

    [Fact]
    public void A_lifecycle_singleton_drops_duplicates_and_is_not_made_again()
    {
        // Reading Instance first makes this one the owner, so the copy added to the scene counts
        // as the duplicate. It is gone after a step, and its empty Steps shows that no hook ran on
        // it.
        Experiment first = Experiment.Instance!;
        Experiment duplicate = SceneManager.Scene.Add(new Experiment());
        game.Step();
        Assert.False(duplicate.Exists());
        Assert.Same(SceneManager.Persistent, first.Parent);

        first.Destroy();
        Assert.Equal(["awakened", "started", "destroyed"], first.Steps);
        Assert.Empty(duplicate.Steps);
        Assert.Null(Experiment.Instance);
    }

    [Fact]
    public void Frame_delays_run_on_while_game_time_stands_still()
    {
        var calls = new List<string>();
        Time.Scale = 0;
        DelayToInvoke.DelayToInvokeBySecond(() => calls.Add("no seconds"), 0);
        DelayToInvoke.DelayToInvokeBySecond(() => calls.Add("seconds"), 0.01f);
        DelayToInvoke.DelayToInvokeByFrame(() => calls.Add("frames"), 3);
        // Even a delay of zero frames does not call back at once, which leaves time to stop it
        // here.
        Routine? stopped = DelayToInvoke.DelayToInvokeByFrame(() => calls.Add("stopped"), 0);
        DelayToInvoke.StopCoroutine(ref stopped);
        Assert.Empty(calls);

        // The three-frame call is still missing after two steps and comes on the third. The
        // zero-second call needs no game time, while the 0.01 second one waits until the scale is
        // back at 1.
        game.Step(2);
        Assert.Equal(["no seconds"], calls);
        game.Step();
        Assert.Equal(["no seconds", "frames"], calls);

        Time.Scale = 1;
        game.Step();
        Assert.Equal(["no seconds", "frames", "seconds"], calls);
    }

    [Fact]
    public void A_counted_loop_runs_once_extra_and_a_timed_one_skips_its_last_call()
    {
        (int counted, int timed) = (0, 0);
        // A count of 3 gives 4 calls. Two seconds hold four intervals of 0.5, yet the timed loop
        // makes 3 calls. Waiting 5 seconds outlasts both.
        DelayToInvoke.ActionLoopByCount(3, 0.5f, () => counted++);
        DelayToInvoke.ActionLoopByTime(2, 0.5f, () => timed++);

        game.Wait(5);

        Assert.Equal((4, 3), (counted, timed));
    }

    [Fact]
    public void Work_from_another_thread_runs_in_order_on_the_main_thread()
    {
        var calls = new List<(string Name, int Thread)>();
        var worker = new Thread(() =>
        {
            // Queued first but delayed by 1, so it must not hold up the two behind it. Join
            // ensures that all three are queued before the game steps.
            MainThreadDispatcher.Enqueue(Note("late"), delay: 1);
            MainThreadDispatcher.Enqueue(Note("first"));
            MainThreadDispatcher.Enqueue(Note("second"));
        });
        worker.Start();
        worker.Join();

        game.Step();
        Assert.Equal(["first", "second"], calls.Select(call => call.Name));
        game.Wait(1.1f);
        Assert.Equal(3, calls.Count(call => call.Thread == Environment.CurrentManagedThreadId));

        Action Note(string name) => () => calls.Add((name, Environment.CurrentManagedThreadId));
    }

    sealed class Manager : Singleton<Manager>;

    sealed class Experiment : LifecycleSingleton<Experiment>
    {
        public List<string> Steps { get; } = [];

        protected override void SingletonAwakened() => Steps.Add("awakened");

        protected override void SingletonStarted() => Steps.Add("started");

        protected override void SingletonDestroyed() => Steps.Add("destroyed");
    }
}
