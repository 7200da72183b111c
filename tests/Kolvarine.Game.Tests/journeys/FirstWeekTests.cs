using Kolvarine.Services;
using Xunit.Abstractions;

namespace Kolvarine.Game.Tests.Journeys;

public sealed class FirstWeekTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>What the first victory box's guided opening always holds.</summary>
    const int BoxTutorialCoins = 10;

    /// <summary>The first card of the day's chain of ads pays this many coins for each multiple of the coin scale, up to a cap.</summary>
    const int DailyChainCoinsPerMultiple = 100;
    const int DailyChainFirstCoinsMost = 5000;

    readonly HeadlessGame game = HeadlessGame.Launch();
    int coins;
    int cash;
    int rewardedLevel;

    public void Dispose() => game.Dispose();

    void Say(string step) => Debug($"{step}: scene {game.Scene}, window {game.Window}, pops [{string.Join(", ", game.Pops)}], coins {ApplicationModel.GetCurrentCoin()}, cash {ApplicationModel.GetCurrentCash()}\n  texts: {string.Join(" | ", game.Texts)}\n  controls: {string.Join(" | ", ScreenReader.Tappable().Select(c => c.Control.Name))}");

    void Debug(string line)
    {
        output.WriteLine(line);
    }

    /// <summary>Checks that the step paid or took exactly this much, in coins and cash.</summary>
    void Paid(string step, int coinChange = 0, int cashChange = 0)
    {
        (coins, cash) = (coins + coinChange, cash + cashChange);
        Say(step);
        Assert.True((coins, cash) == (ApplicationModel.GetCurrentCoin(), ApplicationModel.GetCurrentCash()),
            $"After {step}, the player has {ApplicationModel.GetCurrentCoin()} coins and {ApplicationModel.GetCurrentCash()} cash, not {coins} and {cash}");
    }

    /// <summary>Plays the match that has begun to its end, and checks its fee and prize.</summary>
    bool FinishMatch(TierData tier)
    {
        int wins = ApplicationModel.GetGameRecordData().GameWinCount;
        game.Autoplay();
        game.Until(() => game.Window == "GameFinish", "the result");
        bool won = ApplicationModel.GetGameRecordData().GameWinCount > wins;
        Paid($"a {(won ? "won" : "lost")} match at {tier.show_name}", won ? 2 * tier.cost : 0);
        WatchAnyAd();
        Tap("Back");
        game.UntilHome();
        SettleHome();
        return won;
    }

    /// <summary>
    /// Answers what the home screen may have waiting after a match: a rating request, a ring won or a level-up. Anything else,
    /// such as an offer or the pass's introduction, is left for the script.
    /// </summary>
    void SettleHome()
    {
        for (int look = 0; ; look++)
        {
            Assert.True(look < 20, $"The home screen keeps showing {string.Join(", ", game.Pops)}");
            game.Wait(1);
            if (game.CanTap(ZNTAStoreReview.NotNow_Button_Title))
            {
                // The request for a rating, which stands above everything.
                Tap(ZNTAStoreReview.NotNow_Button_Title);
                continue;
            }

            switch (game.Pops.LastOrDefault())
            {
                case "CongratulationTireUnlockPop":
                    CollectLevelRewards("CongratulationTireUnlockPop");
                    break;
                case "CongratulationPop" when game.Sees("Level Up!"):
                    CollectLevelRewards();
                    break;
                case "CongratulationPop":
                    Collect();
                    Paid("a ring, which pays nothing");
                    break;
                case "LuckyRewardPop":
                    TakeLuckyReward();
                    break;
                default:
                    return;
            }
        }
    }

    /// <summary>An offer after a run of play, taken for an ad unless it is a box, whose coins are drawn by chance, or costs money.</summary>
    void TakeLuckyReward()
    {
        LuckyRewardDataHelper? offer = LuckyRewardManager.GetRewardDataHelper();
        if (offer is not null && offer.RewardType != LuckyRewardType.Chest && game.CanTap("LuckyRewardPop/Watch ad"))
        {
            Tap("LuckyRewardPop/Watch ad");
            WatchRewardedAd();
            game.UntilGone("LuckyRewardPop", seconds: 5);
            Paid($"a lucky {offer.RewardType}", offer.RewardType == LuckyRewardType.Coin ? offer.Amount : 0,
                offer.RewardType == LuckyRewardType.Cash ? offer.Amount : 0);
        }

        if (game.Pops.Contains("LuckyRewardPop"))
        {
            Tap("LuckyRewardPop/close");
            game.UntilGone("LuckyRewardPop");
        }
    }

    /// <summary>An interstitial may follow a match; it lets itself be closed after a few seconds.</summary>
    void WatchAnyAd()
    {
        game.Wait(0.5f);
        if (!game.Sees("Advertisement"))
            return;

        game.Until(() => game.CanTap("Continue"), "the ad's way out", 10);
        Tap("Continue");
        game.UntilGone("Advertisement");
    }

    /// <summary>Sits through a rewarded ad to its end and claims what it pays.</summary>
    void WatchRewardedAd()
    {
        game.Until("Advertisement");
        game.Until(() => game.CanTap("Claim reward"), "the ad to end", HouseAds.RewardedSeconds + 5);
        Tap("Claim reward");
        game.UntilGone("Advertisement");
    }

    bool PlayFromHome(int tierId)
    {
        TierData tier = ApplicationModel.GetTierData(tierId);
        // A tap on a card to the side brings it to the middle; one on the middle card plays.
        Tap(tier.show_name);
        game.Wait(1);
        if (game.Window != "GameLoading")
            Tap(tier.show_name);
        game.Until(() => game.Window == "GameLoading", "the search for an opponent");
        Paid($"the entry fee of {tier.show_name}", -tier.cost);
        return FinishMatch(tier);
    }

    /// <summary>A tap that, if it cannot be made, also reports what was on the screen.</summary>
    void Tap(string name)
    {
        try
        {
            game.Tap(name);
        }
        catch (DriveException)
        {
            Say($"no '{name}' to tap");
            throw;
        }
    }

    /// <summary>Waits for the home screen, and reports what stands in the way if it does not come.</summary>
    void UntilHome()
    {
        try
        {
            game.UntilHome();
        }
        catch (DriveException)
        {
            Debug($"not at home: scene {game.Scene}, window {game.Window}, pops [{string.Join(", ", game.Pops)}]");
            Say("not at home");
            throw;
        }
    }

    [Fact]
    public void A_guest_plays_a_week_and_every_coin_and_cash_adds_up()
    {
        game.Until(() => game.CanTap("Guest"), "the account step");
        (coins, cash) = (ApplicationModel.GetCurrentCoin(), ApplicationModel.GetCurrentCash());
        (int firstCoins, int firstCash) = (coins, cash);
        Paid("the first start");

        Tap("Guest");
        game.PlayTutorial();
        TierData first = ApplicationModel.GetTierData(1);
        Paid("the tutorial and the first entry fee", -first.cost);
        bool won = FinishMatch(first);

        while (!won)
        {
            Assert.True(coins >= first.cost, "The first coins ran out before a first win");
            won = PlayFromHome(1);
        }

        // The guided tour of the first box: start it, speed it up for nothing, open it.
        game.Until("Unlock your Victory Box!");
        Tap("Box");
        Tap("BottomBoxStatusPop/Start Unlock");
        game.UntilGone("BottomBoxStatusPop");
        game.Until("Speed up unlocking!");
        Paid("the first box's unlock");
        Tap("Box");
        Tap("Open for Free");
        OpenBox();
        Paid("the first box, opened early for nothing", BoxTutorialCoins);

        // More matches. After the second ad break the game offers to end them, and the player buys.
        for (int match = 0; !game.Pops.Contains("IapBuyPop"); match++)
        {
            Assert.True(match < 10, "Ten matches and their ad breaks brought no offer to end the ads");
            PlayFromHome(1);
        }

        Tap($"IapBuyPop/${NoAdOffer.Bundle.Price:0.00}");
        Tap("Confirm");
        Tap("CongratulationPop/Collect");
        game.UntilGone("CongratulationPop");
        Paid("the offer to end the ads", NoAdOffer.Bundle.Coins);
        Assert.False(ApplicationModel.HasAd());

        // A level-up.
        int level = ApplicationModel.GetCurrentExp().Level;
        for (int match = 0; ApplicationModel.GetCurrentExp().Level == level; match++)
        {
            Assert.True(match < 10, "Ten matches brought no level-up");
            PlayFromHome(1);
        }

        // The level opens the season pass, which introduces itself.
        game.Until(() => game.Pops.Contains("PoolPassUnlockPop"), "the pass to open");
        Tap("PoolPassUnlockPop/Let's go");
        game.Until(() => game.Pops.Contains("PoolPassStartPop"), "the season's start");
        Tap("PoolPassStartPop/Let's go");
        game.UntilGone("PoolPassStartPop");

        // The free rewards: coins that need no ad, then the first of the day's chain of rewarded ads.
        Tap("Free");
        Tap("AdRewardPop/FreeCoins");
        Collect();
        Paid("the free coins", TimeFreshButton.calculate_coin);
        int chainCoins = Math.Min(DailyChainCoinsPerMultiple * HelperFunctions.GetCurrent6000CoinMulti(1), DailyChainFirstCoinsMost);
        Tap("AdRewardPop/in_a_row_1");
        WatchRewardedAd();
        Collect();
        Paid("the first rewarded ad of the day", chainCoins);
        Tap("AdRewardPop/close");
        game.UntilGone("AdRewardPop");

        // The pass: the first rank's free reward.
        Tap("Pass");
        PoolPassReward passReward = game.Pass.RunningSeason!.freeReward[0][0];
        Tap("PoolPassLevelChestPop/Free0");
        Tap("PoolPassCongratulationPop/Collect");
        game.UntilGone("PoolPassCongratulationPop");
        Paid("the pass's first free reward", passReward.type == RewardTypes.Coin ? passReward.amount : 0,
            passReward.type == RewardTypes.Cash ? passReward.amount : 0);
        Tap("PoolPassLevelChestPop/back");
        game.UntilGone("PoolPassLevelChestPop");

        // More matches and their boxes, until a cue has the pieces for its next level; then it is upgraded.
        for (int match = 0; Upgradable() is null; match++)
        {
            Assert.True(match < 30, "Thirty matches and their boxes brought no cue its pieces");
            PlayFromHome(1);
            if (ApplicationModel.GetTierBoxStatus(0) is not null)
                OpenTheBox();
        }

        CueSkinData cue = Upgradable()!;
        (int cueLevel, int price) = (cue.Level, cue.UpgradeCoin);
        Tap("Cues");
        Tap(cue.settingData.TypeName);
        game.Wait(1);
        ScrollTo("CueSkinPop/Upgrade");
        Tap("CueSkinPop/Upgrade");
        game.Until(() => game.Pops.Contains("CueLevelUpPop"), "the cue's new level");
        Paid($"{cue.Name}'s upgrade", -price);
        Assert.Equal(cueLevel + 1, cue.Level);
        Tap("CueLevelUpPop/Use");
        game.UntilGone("CueLevelUpPop");
        Assert.Equal(cue.Id, ApplicationModel.CurrentCueId);
        Tap("CueSkinPop/back");
        game.UntilGone("CueSkinPop");

        // The player quits and comes back: nothing is lost or paid twice.
        game.Restart();
        UntilHome();
        SettleHome();
        Paid("a restart");

        // The next day.
        game.Skip(86400);
        game.Restart();
        game.Until(nameof(SceneType.LuckyScene));
        Tap("LuckyShotPlayPop/Take Your Free Shot");
        TakeLuckyShot();
        Paid("the way home from the Lucky Shot");

        // The week's league ends. The next start opens with that day's Lucky Shot, then pays the season.
        string season = ApplicationModel.GetLeagueRecordData().prevSeason;
        game.Skip(LeagueManager.GetLocalLeagueRestTime() + 60);
        game.Restart();
        game.Until(nameof(SceneType.LuckyScene));
        Tap("LuckyShotPlayPop/Take Your Free Shot");
        TakeLuckyShot();
        LeagueRecordData record = ApplicationModel.GetLeagueRecordData();
        Assert.NotEqual(season, record.prevSeason);
        LeagueReward[] rewards = ApplicationModel.GetLeagueRewardGroup(record.prevLeagueId, record.prevRank - 1).Rewards;
        Paid($"rank {record.prevRank} of the league's season", rewards.Where(reward => reward.RewardId == ItemIds.Coin).Sum(reward => reward.RewardNumber),
            rewards.Where(reward => reward.RewardId == ItemIds.Cash).Sum(reward => reward.RewardNumber));
        Tap("LeagueFinishPop/Claim");
        game.UntilGone("LeagueFinishPop");
        SettleHome();
        Paid("the season's result, already paid");

        // Sign-in, logout, sign-in.
        Tap("Settings");
        Tap("SettingPop/Login with Facebook");
        Tap("Continue");
        game.Until(() => game.CanTap("SettingPop/Log out"), "the account to be signed in");
        Paid("signing in, which keeps the guest's progress");
        Tap("SettingPop/Log out");

        // Logged out, the device holds a fresh profile; signing in again brings the account's back.
        (int signedCoins, int signedCash, string signedName) = (coins, cash, ApplicationModel.PlayerName);
        game.Until(() => game.CanTap("Facebook"), "the account step");
        Paid("logging out", firstCoins - coins, firstCash - cash);
        Tap("Facebook");
        Tap("Continue");
        UntilHome();
        SettleHome();
        Paid("signing in again", signedCoins - firstCoins, signedCash - firstCash);
        Assert.Equal(signedName, ApplicationModel.PlayerName);
    }

    /// <summary>
    /// Shoots at a few powers, each miss retried for an ad, until a ring is hit or the tries run out. A ring pays what its row
    /// of the table says, and nothing else does.
    /// </summary>
    void TakeLuckyShot()
    {
        game.UntilGone("LuckyShotPlayPop");
        ShootLuckyShot();

        // A ring won turns the table golden, for money; the player leaves.
        game.Until(() => game.Pops.Contains(LuckyShotManager.PlayPop) || game.Window == nameof(MainMenu), "the Lucky Shot to end");
        if (game.Window != nameof(MainMenu))
        {
            // Leaving the golden table asks once more.
            Tap("LuckyShotPlayPop/Leave");
            game.Until("Leave Golden Shot?");
            Tap("LuckyShotGoldenBackButton/Back");
        }

        UntilHome();
        SettleHome();
    }

    void ShootLuckyShot()
    {
        foreach (float power in (float[])[0.5f, 0.7f, 0.9f])
        {
            (int coinsBefore, int cashBefore) = (ApplicationModel.GetCurrentCoin(), ApplicationModel.GetCurrentCash());
            game.Until(() => game.CanTap("LuckyPowerSlider"), "the Lucky Shot's power bar");
            game.Wait(1);
            game.Strike(power);
            game.Until(() => game.Pops.Contains(LuckyShotManager.CongratePop) || game.Pops.Contains(LuckyShotManager.PlayPop), "the shot's end", 30);
            game.Wait(1);
            if (game.Pops.Contains(LuckyShotManager.CongratePop))
            {
                // The ring's prize is paid as its pop opens.
                (int coinsWon, int cashWon) = (ApplicationModel.GetCurrentCoin() - coinsBefore, ApplicationModel.GetCurrentCash() - cashBefore);
                Assert.Contains(LuckyShotManager.LuckyRewards.rewards, ring => ring.id == LuckyShotReward.Coin
                    ? (ring.amount, 0) == (coinsWon, cashWon)
                    : (0, ring.amount) == (coinsWon, cashWon));
                Paid($"a ring of the Lucky Shot at power {power}", coinsWon, cashWon);
                Tap("LuckyShotCongratePop/Collect");
                game.UntilGone(LuckyShotManager.CongratePop);
                return;
            }

            Paid($"a Lucky Shot at power {power}, which missed");
            if (!game.CanTap("LuckyShotPlayPop/Try Again"))
                break;

            Tap("LuckyShotPlayPop/Try Again");
            WatchRewardedAd();
            game.UntilGone(LuckyShotManager.PlayPop);
        }

        // Out of tries. Once a ring has been won the pop offers the golden table instead, which the caller leaves.
        game.Wait(1);
        if (game.CanTap("LuckyShotPlayPop/No Thanks"))
            Tap("LuckyShotPlayPop/No Thanks");
    }

    /// <summary>Scrolls the list on show down, and then up, until the control comes into reach.</summary>
    void ScrollTo(string name)
    {
        Vector2 list = game.Find<ScrollView>().CanvasBounds.Center;
        foreach (float notches in (float[])[-2, -2, -2, -2, -2, -2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2])
        {
            game.Wait(0.3f);
            if (game.CanTap(name))
                return;

            game.Scroll(list, notches);
        }
    }

    static CueSkinData? Upgradable() => ApplicationModel.CueSkinDataIdDict.Values
        .FirstOrDefault(cue => cue.UpgradePiece > 0 && cue.Level < cue.MaxLevel && cue.Piece >= cue.UpgradePiece);

    /// <summary>Starts unlocking the box in the first slot, lets its time pass and opens it, checking the coins against its table.</summary>
    void OpenTheBox()
    {
        TierBoxStatus box = ApplicationModel.GetTierBoxStatus(0)!;
        TierData tier = ApplicationModel.GetTierData(box.TierId);
        TimeBoxData data = ApplicationModel.GetTimeBoxData(box.BoxId);
        bool guided = ApplicationModel.IsTwoWinCountBox(0);
        game.Wait(2);
        Tap("Box");
        Tap("BottomBoxStatusPop/Start Unlock");
        game.UntilGone("BottomBoxStatusPop");
        game.Skip(VictoryBoxes.OpenTime(box) + 1);
        game.Wait(1.5f);
        if (guided)
        {
            Tap("Box");
            OpenBox();
            Paid($"a guided box of {tier.show_name}", BoxTutorialCoins);
        }
        else
        {
            OpenedBox($"a box of {tier.show_name}", data, tier, () => Tap("Box"));
        }
    }

    /// <summary>Opens a box that pays coins drawn from its table's range, raised by a league medal's perk.</summary>
    void OpenedBox(string step, TimeBoxData data, TierData tier, Action open)
    {
        int leagueId = LeagueManager.GetLeagueIdByReward();
        float perk = leagueId == BoxPayout.NoLeague ? 1 : ApplicationModel.GetLeagueData(leagueId).perk_coin_rate;
        int Coins(float rate) => (int)MathF.Ceiling(perk * MathF.Ceiling(rate * tier.box_coin_base));

        int before = ApplicationModel.GetCurrentCoin();
        open();
        OpenBox();
        int paid = ApplicationModel.GetCurrentCoin() - before;
        Assert.InRange(paid, Coins(data.coin_rate_range.min), Coins(data.coin_rate_range.max));
        Paid(step, paid);
    }

    /// <summary>Closes the pop that shows what was just paid.</summary>
    void Collect()
    {
        game.Until(() => game.Pops.Contains("CongratulationPop"), "the reward to be shown");
        Tap("CongratulationPop/Collect");
        game.UntilGone("CongratulationPop");
    }

    /// <summary>Taps through the box opening to its end.</summary>
    void OpenBox()
    {
        game.Until(() => game.Pops.Contains("BoxOpenPop"), "the box to open");
        for (int look = 0; game.Pops.Contains("BoxOpenPop"); look++)
        {
            if (look == 60)
                Say("the box opening goes on");
            Assert.True(look < 60, "The box opening does not end");
            if (game.CanTap("BoxOpenPop/Next"))
            {
                Tap("BoxOpenPop/Next");
            }
            else if (game.CanTap("BoxOpenPop/Watch ad"))
            {
                // An ad for one more cue piece.
                Tap("BoxOpenPop/Watch ad");
                WatchRewardedAd();
            }

            game.Wait(0.5f);
        }
    }

    /// <summary>Takes the level-up's way to the reward track, collects every reward that is due and comes back.</summary>
    /// <param name="levelUp">The pop that announces it: a plain level-up, or one that also opens a tier.</param>
    void CollectLevelRewards(string levelUp = "CongratulationPop")
    {
        game.Until(() => game.Pops.Contains(levelUp), "the level-up");
        game.Wait(1);
        Tap(game.CanTap($"{levelUp}/Collect") ? $"{levelUp}/Collect" : $"{levelUp}/Go to\nCollect");
        game.Until(() => game.Pops.Contains("LevelChest"), "the level rewards");
        // A new table is opened by the level itself; the rest wait for a tap.
        PlayerExp exp = ApplicationModel.GetCurrentExp();
        foreach (PlayerExpRewardData reward in exp.exp_reward_data_lst.Where(row => row.RewardId is not (0 or (int)GlobalEnums.RewardType.Tier) && row.Level <= exp.Level && row.Level > rewardedLevel).ToList())
        {
            rewardedLevel = reward.Level;
            if (reward.RewardId == (int)GlobalEnums.RewardType.VectoryBox)
            {
                OpenedBox($"the box of level {reward.Level}", ApplicationModel.GetTimeBoxData(reward.RewardNumber),
                    ApplicationModel.GetTierData(ApplicationModel.GetLastUnlockTierId()), () => Tap("LevelChest/Collect"));
                continue;
            }

            Tap("LevelChest/Collect");
            Tap("CongratulationPop/Collect");
            Paid($"the reward of level {reward.Level}", Amount(reward, GlobalEnums.RewardType.Coin), Amount(reward, GlobalEnums.RewardType.Cash));
            rewardedLevel = reward.Level;
        }

        Tap("LevelChest/back");
        game.UntilGone("LevelChest");
    }

    static int Amount(PlayerExpRewardData reward, GlobalEnums.RewardType kind) => reward.RewardId == (int)kind ? reward.RewardNumber : 0;
}
