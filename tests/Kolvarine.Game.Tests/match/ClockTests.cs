/*
 * Covers what depends on time in a match: the length of a turn, the cost of a slow ping at its
 * start, the pacing of the pot badges and the effect of leaving the app. The tests move the
 * headless game's clock forward and read the player's timer, the badges on screen or the match
 * record. A null timer means that no turn is running, so they wait for one before reading it.
 */
namespace Kolvarine.Game.Tests.Match;

public sealed class ClockTests : MatchTest
{
    Timer? Clock => Match.player_one.GetTimer();

    /// <summary>
    /// A cue with a Time of 4 would give 30 + 1.5 * 4 = 36 seconds.
    /// </summary>
    [Fact]
    public void A_turn_lasts_30_seconds_and_a_half_more_for_each_point_of_the_cues_time()
    {
        ApplicationModel.TryGetCueSkinDataById(Match.player_one.playerNormalData.CueId, out CueSkinData? cue);

        Assert.Equal(30 + 1.5f * cue!.Time, Clock!.Total);
        Assert.InRange(Clock.Spend, 0, 1);
    }

    /// <summary>
    /// The first five seconds are free. 4.6 seconds cost nothing, while 9 seconds cost (9 - 5) * 5
    /// / 8 = 2.5.
    /// </summary>
    [Theory]
    [InlineData(4.6f, 0)]
    [InlineData(9, 2.5f)]
    public void A_turn_start_ping_that_takes_five_seconds_or_more_costs_the_player_five_eighths_of_the_rest(float seconds, float spent)
    {
        ((HumanPlayer)Match.player_one).OnPlayerTimeEnd();
        Game.Services.Offline = true;
        float start = Time.Real;
        Turns.NextTurn(need_change: false, need_free_ball: false);
        Game.Until("Retry");

        // The retried ping is answered half a second after it is sent.
        Game.Until(() => Time.Real - start >= seconds - 0.5f - 0.03f, "the time to retry");
        Game.Services.Offline = false;
        Game.Tap("Retry");
        Game.Until(() => Clock is not null, "the turn to start");

        Assert.Equal(spent, Clock!.Spend, 0.1f);

        // A slow answer leaves the indicator up for a moment; either way the sound comes back.
        Game.Wait(0.6f);
        Assert.False(Sounds.Muted);
    }
}

public sealed class BadgeTests : MatchTest
{
    /// <summary>
    /// Counts only images that are active and have a sprite, so idle ones are left out.
    /// </summary>
    int Shown => Game.Find<PotTypePlayer>().FindAll<Image>().Count(badge => badge.Active && badge.Sprite is not null);

    /// <summary>
    /// At first pocket 2 shows its multi shot and pocket 5 its bank shot, while None adds nothing,
    /// which makes two. The combo shot waits for its turn at pocket 2 and appears between 0.45 and
    /// 0.55 seconds later as the third.
    /// </summary>
    [Fact]
    public void A_pockets_badges_follow_each_other_while_other_pockets_badges_come_at_once()
    {
        Vector3 mouth = Match.table.Pockets[2].Range.Center;
        EventManager.OnPotTypeShow(BallPotType.MultiShot, 2, mouth);
        EventManager.OnPotTypeShow(BallPotType.ComboShot, 2, mouth);
        EventManager.OnPotTypeShow(BallPotType.BankShot, 5, Match.table.Pockets[5].Range.Center);
        EventManager.OnPotTypeShow(BallPotType.None, 1, Match.table.Pockets[1].Range.Center);

        Game.Step(2);
        Assert.Equal(2, Shown);
        Game.Wait(0.45f);
        Assert.Equal(2, Shown);
        Game.Wait(0.1f);
        Assert.Equal(3, Shown);
        Game.Wait(1.5f);
        Assert.Equal(0, Shown);
    }
}

public sealed class BackgroundTests : MatchTest
{
    Timer? Clock => Match.player_one.GetTimer();

    /// <summary>
    /// The timer is dropped during the pause and comes back with the old spent time, so the three
    /// seconds away are not charged.
    /// </summary>
    [Fact]
    public void A_turn_left_for_three_seconds_goes_on_where_it_stood()
    {
        Game.Wait(2);
        float spent = Clock!.Spend;
        Runtime.SetPaused(true);
        Game.Wait(3);
        Assert.Null(Clock);

        Runtime.SetPaused(false);
        Game.Until(() => Clock is not null, "the turn to go on");

        Assert.Equal(spent, Clock!.Spend, 0.1f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_match_left_in_the_background_for_more_than_45_seconds_is_lost_once()
    {
        Runtime.SetPaused(true);
        Game.Wait(46);
        Runtime.SetPaused(false);
        Game.UntilHome();

        // One finished match and no win. A second count of the same loss would give (2, 0).
        Assert.Equal((1, 0), (FinishedMatches, WonMatches));
    }
}
