/*
 * Checks what a finished league season and a pool pass leave behind: rewards, medals, saved cues
 * and avatars, collected items and the cup. League tests feed a rank to AddLeaguePrevSeason and
 * read the wallet and records. Pass tests start from the small pass built by Pass(), save it
 * through ApplicationModel, and often restart the game so that the result has to come from saved
 * data.
 */
using static Kolvarine.Game.Profile.ApplicationModel;

namespace Kolvarine.Game.Tests.Profile;

public sealed class SeasonTests : ProfileFixture
{
    internal const int AvatarId = 59001;

    /// <summary>
    /// The id has to start with its grade, since a cue's grade is its id divided by 1000: grade 41
    /// would give 41901.
    /// </summary>
    static int CueId => CueGradeSettings.setting_data_list.First(grade => grade.Type == CueKind.Pass).Grade * 1000 + 901;

    /// <summary>
    /// Ranks count from 1 and the reward list from 0. The row is overwritten with a known reward,
    /// so that 250 starting coins become 750 at whichever rank is tested.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(10, 1, 0)]
    [InlineData(11, 0, 0)]
    public void A_league_season_is_recorded_and_pays_the_rewards_of_its_rank(int rank, int medals, int titles)
    {
        LeagueRewardsDict[3][rank - 1] = new([new(ItemIds.Coin, 500), new(ItemIds.Cash, 5)]);

        AddLeaguePrevSeason("2026-9", 3, rank, 800);
        Game.Restart();

        Assert.Equal((750, 5), (GetCurrentCoin(), GetCurrentCash()));
        Assert.Equal((medals, titles), (GetLeagueMedalData(3).MedalCount, GetLeagueMedalData(3).ChampoinCount));
        Assert.Equivalent(new LeagueRecordData("2026-9", 3, rank, 800, playedCount: 1), GetLeagueRecordData());
    }

    /// <summary>
    /// These are the nearest values outside 1 to 50. Nothing is recorded and the starting 250 coins
    /// stay as they were.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(51)]
    public void A_rank_outside_the_league_is_refused(int rank)
    {
        AddLeaguePrevSeason("2026-9", 3, rank, 800);

        Assert.Equal((false, 250), (HasLeaguePrevSeason(), GetCurrentCoin()));
    }

    /// <summary>
    /// Saving the pass or adding the avatar twice must leave one entry. Both tracks define the same
    /// cue id, and the free track's Comet wins over the premium Twin.
    /// </summary>
    [Fact]
    public void The_cues_and_avatars_of_a_pass_outlive_it()
    {
        FreshPoolPassSavedInfo(Pass());
        FreshPoolPassSavedInfo(Pass());
        AddCueSkinPiece(Cue(CueId), 500);
        AddPoolPassAvatar(AvatarId);
        AddPoolPassAvatar(AvatarId);
        Game.Restart();

        CueSkinData cue = Assert.Single(GetCueSkinDataListByType(CueKind.Pass));
        Assert.Equal((1, "Comet|4,5|3,4|2,3|1,2"), (cue.Level, cue.parameterData.ConvertCuePropertyToString()));
        Assert.Equal("Fox", Assert.Single(GetAvatarPoolPassOwnedList()).Name);
        Assert.Single(LocalData.PoolPassSavedInfoList);
    }

    /// <summary>
    /// A property needs a name and four lists of numbers. The rows give too few parts, a letter, a
    /// number too large for an int, and an id whose grade, 999 / 1000 = 0, is unknown. The bad
    /// entry stays among the two saved ones, so each start has to skip it again.
    /// </summary>
    [Theory]
    [InlineData(true, "Comet|1|2|3")]
    [InlineData(true, "Comet|1|x|3|4")]
    [InlineData(true, "Comet|1|99999999999|3|4")]
    [InlineData(false, "Comet|1|2|3|4")]
    public void A_bad_pass_cue_is_skipped_now_and_at_every_start(bool knownGrade, string property)
    {
        PoolPassInfo pass = Pass();
        pass.freeReward = [[new() { type = "cue", id = knownGrade ? CueId + 1 : 999, property = property }]];

        FreshPoolPassSavedInfo(pass);
        Game.Restart();

        Assert.Equal([CueId], GetCueSkinDataListByType(CueKind.Pass).Select(cue => cue.Id));
        Assert.Equal(2, GetPoolPassSavedInfo("spring")!.cue_info_list.Count);
    }

    /// <summary>
    /// Collecting premium item 1 of the first rank must leave the free flags alone. Finishing one
    /// rank short of the top gives no cup, and a second finish at the top gives no second one.
    /// </summary>
    [Fact]
    public void The_two_tracks_are_collected_apart_and_the_top_rank_wins_the_cup_once()
    {
        SetCurrentPoolPassSavedData(Pass());
        CollectPoolPassReward(0, 1, is_vip_item: true);
        Assert.Equal([[false], []], LocalData.CurrentPoolPass!.freeStatusList);
        Assert.Equal([[false, true]], LocalData.CurrentPoolPass.premiumStatusList);

        int top = PoolPassStaticData.Load().MaxRank;
        int[] finalRanks = [top - 1, top, top];

        Assert.Equal([false, true, false], finalRanks.Select(FinishAt));
        Assert.Equal(["spring"], GetPoolPassOwnedCupIdList());
        Assert.Equal(0, GetCurrentPoolPassRank());
    }

    /// <summary>
    /// Both ends are inclusive: a pass that starts and ends at this very second is still running.
    /// </summary>
    [Theory]
    [InlineData(1, 9, PoolPassState.WaitPass)]
    [InlineData(0, 0, PoolPassState.InPass)]
    [InlineData(-9, -1, PoolPassState.EndPass)]
    public void A_seasons_first_and_last_second_belong_to_it(int startsIn, int endsIn, PoolPassState state) =>
        Assert.Equal(state, new PoolPassStatus(new() { startTime = Now + startsIn, endTime = Now + endsIn }, "me").State);

    /// <summary>
    /// Returns a new object at each call, so a test may replace its rewards. The second free rank
    /// is empty on purpose, to cover a rank with nothing to collect.
    /// </summary>
    internal static PoolPassInfo Pass() => new()
    {
        passId = "spring",
        passName = "Spring",
        freeReward = [[new() { type = "cue", id = CueId, property = "Comet|4,5|3,4|2,3|1,2" }], []],
        premiumReward =
        [
            [new() { type = "cue", id = CueId, property = "Twin|1|1|1|1" }, new() { type = "avatar", id = AvatarId, property = "Fox" }],
        ],
    };

    /// <summary>
    /// Finishing resets the rank, so each trial sets the pass and its rank again first.
    /// </summary>
    static bool FinishAt(int rank)
    {
        SetCurrentPoolPassSavedData(Pass());
        FreshPoolPassRankAndPoint(rank, 0);
        return SetCurrentPoolPassFinish();
    }
}
