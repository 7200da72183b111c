/*
 * Checks how scenes replace one another, by stepping frames and comparing the callbacks that Probe
 * nodes leave in the shared Events list. Scenes are registered under a build index as functions
 * that make their nodes, then loaded through SceneManager.
 */
namespace Kolvarine.Engine.Tests.Scenes;

public sealed class SceneLoadingTests : EngineTest
{
    [Fact]
    public void A_held_scene_waits_then_all_of_it_wakes_and_starts_before_the_load_is_done()
    {
        SceneManager.Register(1, () => [new Probe("a", Events), new Probe("b", Events)]);
        Scene.Add(new Probe("old", Events));
        // The waiting routine needs an owner outside the scene, since the load destroys the old
        // scene before "done" can be written.
        Node loader = SceneManager.Persistent.Add(new Node());
        SceneLoad load = SceneManager.LoadAsync(1);
        load.AllowActivation = false;
        loader.StartRoutine(AwaitLoad());
        Step(5);
        AssertEvents("old.Awake", "old.OnEnable", "old.Start");
        Assert.Equal(0.9f, load.Progress);

        load.AllowActivation = true;
        Step();

        AssertEvents("old.OnDisable", "old.OnDestroy", "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start", "done");
        Assert.Equal(1, SceneManager.BuildIndex);

        IEnumerator AwaitLoad()
        {
            yield return Wait.Until(() => load.IsDone);
            Events.Add("done");
        }
    }

    [Fact]
    public void A_node_that_keeps_itself_as_it_wakes_outlives_its_scene_undisturbed()
    {
        var manager = new Probe("manager", Events);
        manager.On["Awake"] = manager.KeepAcrossScenes;
        SceneManager.Register(0, () => [manager]);
        SceneManager.Register(1, () => []);

        SceneManager.LoadAsync(0);
        // Both loads are asked for before any frame runs, and two steps must see them through in
        // order.
        SceneManager.LoadAsync(1);
        Step(2);

        Assert.Equal(1, SceneManager.BuildIndex);
        Assert.Same(manager, SceneManager.Find<Probe>());
        // No OnDisable, OnDestroy or second OnEnable may appear, though scene 0 has gone.
        AssertEvents("manager.Awake", "manager.OnEnable", "manager.Start");
    }

    [Fact]
    public void An_unknown_build_index_is_refused() => Assert.Throws<ArgumentOutOfRangeException>(() => SceneManager.LoadAsync(9));
}
