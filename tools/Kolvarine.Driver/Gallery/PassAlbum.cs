/*
 * Builds poses of the season pass: its offers, reward track, purchases, congratulations and cups.
 * A pose first shapes the season by serving one, joining at a rank, buying a level or skipping
 * time, and then opens the pop. After a change to the season or the stored progress, ReloadPass
 * must run before the pop opens, because game.Pass holds what is shown. Track, Purchase, Reward
 * and WinCups hold the sequences that several poses or rounds repeat.
 */
namespace Kolvarine.Driver.Gallery;

/// <summary>The season pass, with the pictures of the local server's seasons.</summary>
sealed class PassAlbum : Album
{
    /// <summary>
    /// A season's length of 28 days; skipping this much from within a season carries the game past
    /// its end.
    /// </summary>
    const double SeasonSeconds = 28 * FormatTime.Day;
    const float BadgeSeconds = 2.6f;

    protected override IEnumerable<Pose> Poses =>
    [
        Pose.Pop("PoolPassUnlockPop"),
        Pose.Pop("PoolPassStartPop", seconds: BadgeSeconds),
        Pose.Pop("PoolPassBuyPop", seconds: BadgeSeconds),
        new("PoolPassBuyPop.Unavailable", game =>
        {
            // The cue is taken from the season now loaded, before another is served in which that
            // same cue cannot be played. First throws if the premium rewards hold no cue.
            PoolPassReward cue = game.Pass.LocalInfo!.premiumReward.SelectMany(row => row).First(reward => reward.type == RewardTypes.Cue);
            game.ServeSeasonWithUnplayableCue(cue.id);
            game.JoinSeason(rank: 12);
            game.ReloadPass();
            game.Pass.SafeShowBuyPop("poolpass_reward", 0);
            game.Wait(BadgeSeconds);
        }),
        Pose.Pop("PoolPassRankUpPop"),
        Track("PoolPassLevelChestPop", rank: 4, vipLevel: 0),
        Track("PoolPassLevelChestPop.Elite", rank: 11, PoolPassManager.EliteLevel),
        Track("PoolPassLevelChestPop.Top", rank: 31, PoolPassManager.BasicLevel),
        new("PoolPassLevelChestPop.Unavailable", game =>
        {
            // As in the buy pop's pose, but from the free rewards, since this one shows the track.
            PoolPassReward cue = game.Pass.LocalInfo!.freeReward.SelectMany(row => row).First(reward => reward.type == RewardTypes.Cue);
            game.ServeSeasonWithUnplayableCue(cue.id);
            game.JoinSeason(rank: 12);
            game.ReloadPass();
            game.Pass.SafeShowLevelChest();
            game.Wait(1);
        }),
        Purchase("PoolPassPurchaseCompletePop", PoolPassManager.BasicLevel),
        Purchase("PoolPassPurchaseCompletePop.Elite", PoolPassManager.EliteLevel),
        Reward("PoolPassCongratulationPop", RewardTypes.Cue),
        Reward("PoolPassCongratulationPop.Avatar", RewardTypes.Avatar),
        Reward("PoolPassCongratulationPop.Coins", RewardTypes.Coin),
        new("PoolPassCommingPop", game =>
        {
            // The reload makes the pass see a season that has yet to begin, 2.3 days ahead, which
            // the pop then counts down to.
            game.ServeSeasonStartingIn(2.3 * FormatTime.Day);
            game.ReloadPass();
            game.ShowPop("PoolPassCommingPop");
        }),
        new("PoolPassFinishCupPop", game =>
        {
            game.JoinSeason(game.Pass.StaticData.MaxRank);
            game.Skip(SeasonSeconds);
            // Lets the game take a step at the new time before the finish is checked; joining at
            // the top rank beforehand is what earns the cup.
            game.Step();
            game.Pass.CheckCurrentFinish();
            game.Wait(1);
        }),
        new("PoolPassCupPop", game =>
        {
            WinCups(game, 5);
            game.ShowPop("PoolPassCupPop");
        }),
    ];

    static Pose Track(string name, int rank, int vipLevel) => new(name, game =>
    {
        game.JoinSeason(rank);
        ApplicationModel.SetPoolPassVipLevel(vipLevel);
        // Claims the free rewards of the rows well below the rank and leaves the latest open: rank
        // 4 claims rows 0 and 1, rank 31 claims rows 0 to 28.
        for (int row = 0; row < rank - 2; row++)
            ApplicationModel.CollectPoolPassReward(row, 0, is_vip_item: false);

        game.ReloadPass();
        game.Pass.SafeShowLevelChest();
        game.Wait(1);
    });

    static Pose Purchase(string name, int vipLevel) => new(name, game =>
    {
        game.Pass.BuyVIP(vipLevel);
        game.Wait(1.2f);
    });

    static Pose Reward(string name, string type) => new(name, game =>
    {
        // Shows the season's last reward of the type, and throws if it has none.
        game.ShowPop("PoolPassCongratulationPop", new() { ["type"] = type, ["reward"] = game.Pass.LocalInfo!.RewardsOf(type).Last() });
        game.Wait(0.7f);
    });

    static void WinCups(HeadlessGame game, int count)
    {
        // Each round wins one cup: top rank, finish, log out, then a season's skip and a new join.
        // The finish is recorded before the log out, and the reload readies the pass for the next
        // round, so the loop ends in a newly joined season.
        for (int i = 0; i < count; i++)
        {
            ApplicationModel.FreshPoolPassRankAndPoint(game.Pass.StaticData.MaxRank, 0);
            ApplicationModel.SetCurrentPoolPassFinish();
            game.Pass.LogOut();
            game.Skip(SeasonSeconds);
            game.JoinSeason();
            game.ReloadPass();
        }
    }
}
