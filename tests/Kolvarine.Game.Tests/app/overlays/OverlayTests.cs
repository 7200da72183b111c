/*
 * Tests the waiting overlay, the short tip and the cover shown during scene changes, each added to
 * the scene of a bare headless game. Game time is advanced in measured waits placed just before
 * and just after a limit. Pointer.IsOverUI tells whether an overlay still blocks input.
 */
namespace Kolvarine.Game.Tests.App;

public sealed class OverlayTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_wait_takes_the_overlay_over_with_a_fresh_twenty_seconds()
    {
        var gaveUp = new List<string>();
        PleaseWait overlay = SceneManager.Scene.Add(new PleaseWait().Hidden());
        overlay.Show(() => gaveUp.Add("first"));
        game.Wait(15);

        overlay.Show(() => gaveUp.Add("second"));
        // This is 34.9 seconds after the first Show, so the first limit of twenty no longer
        // counts. The next wait brings the second to 21.1.
        game.Wait(19.9f);
        Assert.True(Pointer.IsOverUI);
        game.Wait(1.2f);

        Assert.Equal(["second"], gaveUp);
        Assert.False(overlay.Active);
    }

    [Fact]
    public void A_repeated_tip_stays_longer_and_goes_even_in_a_stopped_game()
    {
        NotReadyTips tips = SceneManager.Scene.Add(new NotReadyTips().Hidden());
        Time.Scale = 0;
        tips.ShowAdTips();
        game.Wait(1);

        tips.ShowAdTips();
        Assert.Equal(1, tips.Alpha);
        // 2.3 seconds after the first tip but 1.3 after the second, which restarted the time.
        game.Wait(1.3f);
        Assert.Contains("video not ready yet", game.Texts);
        game.Wait(0.3f);
        Assert.False(tips.Active);
    }

    [Fact]
    public void The_cover_blocks_at_once_and_stays_for_a_load_that_the_first_one_begins()
    {
        SceneManager.Register((int)SceneType.MainScene, () => []);
        SceneManager.Register((int)SceneType.LuckyScene, () => []);
        SceneManager.Scene.Add(new UIExtension());

        UIExtension.LoadScene(SceneType.MainScene, () => UIExtension.LoadScene(SceneType.LuckyScene));
        Assert.True(Pointer.IsOverUI);
        game.Until("MainScene");
        game.Wait(0.4f);
        Assert.Equal(1, game.Find<SceneChangeAnimation>().Alpha);
        game.Until("LuckyScene");
        game.Wait(0.2f);

        Assert.False(Pointer.IsOverUI);
    }
}
