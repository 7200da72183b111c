/*
 * Checks how experience, tier rings, match records, opponent choice and tutorial hints follow from
 * what a player has done. The tests drive the static ApplicationModel through its own calls, or
 * build PlayerExp and TierRingData directly with small tables. PlayMatches from the fixture
 * supplies finished matches. Where a result has to survive saving, a test calls Game.Restart() and
 * reads the model again. Preferences must be filled before the model is first used.
 */
using static Kolvarine.Game.Profile.ApplicationModel;

namespace Kolvarine.Game.Tests.Profile;

public sealed class ProgressTests : ProfileFixture
{
    /// <summary>
    /// The thresholds are 0, 100 and 300. With the mark at 0 and 300 experience the mark level is
    /// 1, the level 3, and 2 levels are unseen; 99 still counts as level 1.
    /// </summary>
    [Theory]
    [InlineData(0, 99, 1, 1, 0)]
    [InlineData(0, 100, 1, 2, 1)]
    [InlineData(0, 300, 1, 3, 2)]
    [InlineData(150, 150, 2, 2, 0)]
    public void The_mark_trails_the_level_reached(int mark, int exp, int markLevel, int level, int unseen)
    {
        var model = new PlayerExp(new(mark, exp, null), [new(1, 0, "a", 0, 0), new(2, 100, "b", 1, 5), new(3, 300, "c", 1, 5)]);

        Assert.Equal((markLevel, level, unseen), (model.mark_level.Value.exp_data.Level, model.Level, model.GetUnlockCount()));
    }

    /// <summary>
    /// The 5 added first would make the second sum overflow an int, yet the total must end at
    /// MaxExp. Unlocking follows the mark, not the experience: level 3 stays locked at the top
    /// total because the mark stands at level 2. Collecting twice stores the level once.
    /// </summary>
    [Fact]
    public void Experience_stops_at_the_top_and_the_mark_only_moves_forward()
    {
        Assert.Equal(1, GetLastUnlockTierId());
        AddCurrentExp(5);
        AddCurrentExp(int.MaxValue);
        ChangeMarkExp(PlayerExpRewardLst[2].Exp);
        ChangeMarkExp(0);
        CollectExpReward(2);
        CollectExpReward(2);

        Assert.Equal((_CurrentExp.MaxExp, _CurrentExp.MaxLevel, 6), (_CurrentExp.current_exp, _CurrentExp.Level, GetLastUnlockTierId()));
        Assert.Equal(
            [(true, true), (true, false), (true, true), (false, false)],
            _CurrentExp.level_data_lst.Take(4).Select(level => (level.is_unlocked, level.is_collected)));
        Assert.Equal([2], LocalData.ExpData.RewardOwenedList);
    }

    /// <summary>
    /// The rings cost 3, 5 and 7 wins. 15 wins fill all three; with 20, the 5 left over show
    /// against the last cost, 7.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 2, 3, false)]
    [InlineData(3, 1, 0, 5, false)]
    [InlineData(15, 3, 0, 7, true)]
    [InlineData(20, 3, 5, 7, true)]
    public void Wins_fill_one_ring_after_another(int wins, int rings, int current, int needed, bool isMax)
    {
        var progress = new TierRingData(new(1, wins, wins), [3, 5, 7]);

        Assert.Equal((rings, current, needed, isMax), (progress.RingCount, progress.CurrentWin, progress.NeedWin, progress.IsMax));
    }

    /// <summary>
    /// The copy must not share its counters with the live data, which has moved to 1 by the time
    /// both are read.
    /// </summary>
    [Fact]
    public void A_ring_snapshot_keeps_the_counts_from_before_a_match()
    {
        var before = new TierRingData(GetTierRingData(1));

        PlayMatches(1, won: true);

        Assert.Equal((0, 1), (before.WinCount, GetTierRingData(1).WinCount));
    }

    /// <summary>
    /// The open match holds 2 + 1 potted balls, which reach the record only for the same player.
    /// The second LoadOrInit shows that the loss is not booked twice.
    /// </summary>
    [Theory]
    [InlineData("me", 2, 0, 3)]
    [InlineData("somebody else", 1, 1, 0)]
    public void A_match_left_unfinished_is_lost_at_the_next_start_but_only_by_its_player(string uid, int played, int streak, int potted)
    {
        SetPlayerUid("me");
        PlayMatches(1, won: true);
        FreshGameState(1, 0, 0);
        FreshGameState(1, 1, 2);
        FreshGameState(1, 2, 1);
        SetPlayerUid(uid);

        Game.Restart();
        LoadOrInit();
        LoadOrInit();

        PlayerGameRecordData record = GetGameRecordData();
        Assert.Equal((played, streak, potted, 100), (record.GameCount, record.GameWinInARow, record.PotBallCount, record.CoinEarned));
        Assert.Equal((played, 1), (GetTierRingData(1).TotalCount, GetTierRingData(1).WinCount));
        Assert.Null(GameStateData);
    }

    /// <summary>
    /// Match count matters beside win rate: 9 wins of 9 give 10001, while 9 of 10 give 10002.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 9999)]
    [InlineData(1, 5, 1, 9999)]
    [InlineData(1, 9, 9, 10001)]
    [InlineData(1, 10, 9, 10002)]
    [InlineData(3, 20, 11, 10002)]
    [InlineData(5, 40, 24, 10004)]
    [InlineData(6, 40, 17, 10001)]
    public void A_new_tiers_opponent_follows_the_lifetime_record(int tier, int played, int won, int id)
    {
        SetValue(PrefKeys.PlayerRecord, new PlayerGameRecordData(played, won, 0, 0, 0));

        Assert.Equal(id, GetAIDifficultyData(tier).Id);
    }

    /// <summary>
    /// The 30 earlier matches go the other way, so the recent ten must outweigh a lifetime rate of
    /// 25% or 75%.
    /// </summary>
    [Theory]
    [InlineData(true, 10007)]
    [InlineData(false, 10000)]
    public void A_long_streak_brings_out_the_hardest_or_the_easiest_opponent(bool won, int id)
    {
        PlayMatches(30, !won);
        PlayMatches(10, won);

        Assert.Equal(id, GetAIDifficultyData(1).Id);
    }

    /// <summary>
    /// With no box yet, index 3 qualifies; after two boxes only index 1 does. Four matches in total
    /// then retire the spin hint, but not the one for the eight.
    /// </summary>
    [Fact]
    public void Experienced_players_skip_the_hints_without_their_keys_being_written()
    {
        PlayMatches(1, won: true);
        Assert.True(NeedTutorialBox() && IsTwoWinCountBox(3));
        TryAddTierBox(1);
        PlayMatches(1, won: true);
        TryAddTierBox(1);
        Assert.Equal([1], Enumerable.Range(0, 4).Where(IsTwoWinCountBox));

        PlayMatches(2, won: false);
        Game.Restart();

        Assert.Equal((false, true), (NeedTutorialChangeSpin(), NeedTutorialHitEight()));
        Assert.False(Prefs.HasKey(PrefKeys.TutorialChangeSpin));
    }
}
