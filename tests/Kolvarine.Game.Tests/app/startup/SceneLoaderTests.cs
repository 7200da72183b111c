/*
 * Tests loading scenes in the background, with two empty scenes registered beforehand.
 * SceneManager.BuildIndex is -1 until the first load completes, and the callbacks record when and
 * where they ran.
 */
namespace Kolvarine.Game.Tests.App;

public sealed class SceneLoaderTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Bare(new() { KeepLog = true });

    public SceneLoaderTests()
    {
        SceneManager.Register((int)SceneType.MainScene, () => []);
        SceneManager.Register((int)SceneType.LuckyScene, () => []);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_scene_is_held_for_half_a_second_of_real_time()
    {
        var reports = new List<float>();
        float doneAt = -1;
        // Stopped game time proves that the hold uses real time: nothing has loaded after 0.45
        // seconds, and the scene is there by 0.65.
        Time.Scale = 0;

        SceneLoader.LoadSceneAsync(SceneType.MainScene, () => doneAt = Time.Real, reports.Add);
        game.Wait(0.45f);
        Assert.Equal(-1, SceneManager.BuildIndex);
        game.Wait(0.2f);

        Assert.Equal((int)SceneType.MainScene, SceneManager.BuildIndex);
        Assert.InRange(doneAt, 0.5f, 0.6f);
        // Progress never falls, and its last report is 0.99 rather than 1.
        Assert.Equal(reports.Order(), reports);
        Assert.InRange(reports[0], 0.9f, 0.91f);
        Assert.Equal(0.99f, reports[^1]);
    }

    [Fact]
    public void A_second_load_is_reported_and_both_complete()
    {
        var done = new List<int>();

        SceneLoader.LoadSceneAsync(SceneType.MainScene, () => done.Add(SceneManager.BuildIndex));
        // Begins while the first load is held. Each callback still sees its own scene, in the
        // order requested.
        SceneLoader.LoadSceneAsync(SceneType.LuckyScene, () => done.Add(SceneManager.BuildIndex));
        game.Wait(1);

        Assert.Equal([(int)SceneType.MainScene, (int)SceneType.LuckyScene], done);
        Assert.Single(game.LogLines, line => line.Contains("before another loading"));
    }
}
