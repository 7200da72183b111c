/*
 * Checks which sounds the SoundPlayer helpers start, by listening to Sounds.Played on a bare
 * headless game. The constructor subscribes a list that gathers the names in order, each test
 * calls helpers and compares the whole list, and Dispose unsubscribes before the game goes.
 * Comparing the whole list also catches a sound too many.
 */
namespace Kolvarine.Game.Tests.App;

public sealed class SoundPlayerTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Bare(new() { KeepLog = true });
    readonly List<string> played = [];

    public SoundPlayerTests() => Sounds.Played += played.Add;

    public void Dispose()
    {
        // This removes the handler although played.Add makes a new delegate here, since delegates
        // with the same target and method are equal. Left subscribed, the list would go on
        // gathering names from later tests.
        Sounds.Played -= played.Add;
        game.Dispose();
    }

    /// <summary>
    /// The lucky hits cover both sides of the accepted range: 0 has a sound of its own, 1 and 3
    /// share one, and 4 and -1 both count as failed.
    /// </summary>
    public static TheoryData<Action, string> Helpers => new()
    {
        { () => SoundPlayer.PlayLuckyHit(0), "sfx_luckyShot_target_highlight_yellowCenter" },
        { () => SoundPlayer.PlayLuckyHit(1), "sfx_luckyShot_target_circularHighlight" },
        { () => SoundPlayer.PlayLuckyHit(3), "sfx_luckyShot_target_circularHighlight" },
        { () => SoundPlayer.PlayLuckyHit(4), "sfx_luckyShot_failed" },
        { () => SoundPlayer.PlayLuckyHit(-1), "sfx_luckyShot_failed" },
        { () => SoundPlayer.PlayLuckyBallShow("cue"), "sfx_luckyShot_ballOnTable_1" },
        { () => SoundPlayer.PlayLuckyBallShow("aim"), "sfx_luckyShot_ballOnTable_2" },
        { () => SoundPlayer.PlayLuckyBallShow("eight"), "sfx_luckyShot_ballOnTable_3" },
        { SoundPlayer.PlayGameMatching, "game_matching" },
        { SoundPlayer.PlayCountDown, "game_countdown" },
        { SoundPlayer.PlayBallCollision, "ball_collision" },
        { () => SoundPlayer.PlayClick(), "common_click" },
    };

    [Theory]
    [MemberData(nameof(Helpers))]
    public void Each_helper_plays_its_own_shipped_sound(Action play, string name)
    {
        play();

        Assert.Equal([name], played);
    }

    [Fact]
    public void With_effects_off_nothing_starts_but_a_running_countdown_can_still_be_stopped()
    {
        // Started while effects are still on, because PlaySfx returns null once they are off.
        Voice countdown = SoundPlayer.PlaySfx("game_countdown")!;
        Assert.True(countdown.IsPlaying);

        ApplicationModel.ChangeSFX();
        Assert.False(SoundPlayer.IsSFXOn);
        Assert.Null(SoundPlayer.PlaySfx("common_click"));
        SoundPlayer.PlayLuckyHit(0);
        SoundPlayer.StopCountDown();

        // Only the first sound was reported, so neither the click nor the lucky hit got through.
        Assert.Equal(["game_countdown"], played);
        Assert.False(countdown.IsPlaying);
    }
}
