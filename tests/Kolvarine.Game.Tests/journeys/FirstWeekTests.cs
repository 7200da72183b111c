using Xunit.Abstractions;

namespace Kolvarine.Game.Tests.Journeys;

public sealed class FirstWeekTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>What the first victory box's guided opening always holds.</summary>
    const int BoxTutorialCoins = 10;

    readonly HeadlessGame game = HeadlessGame.Launch();
    int coins;
    int cash;
    int rewardedLevel;

    public void Dispose() => game.Dispose();

    void Say(string step) => output.WriteLine($"{step}: scene {game.Scene}, window {game.Window}, pops [{string.Join(", ", game.Pops)}], coins {ApplicationModel.GetCurrentCoin()}, cash {ApplicationModel.GetCurrentCash()}\n  texts: {string.Join(" | ", game.Texts)}\n  controls: {string.Join(" | ", ScreenReader.Tappable().Select(c => c.Control.Name))}");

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
        game.Tap("Back");
        game.UntilHome();
        return won;
    }

    /// <summary>An interstitial may follow a match; it lets itself be closed after a few seconds.</summary>
    void WatchAnyAd()
    {
        game.Wait(0.5f);
        if (!game.Sees("Advertisement"))
            return;

        game.Until(() => game.CanTap("Continue"), "the ad's way out", 10);
        game.Tap("Continue");
        game.UntilGone("Advertisement");
    }

    bool PlayFromHome(int tierId)
    {
        TierData tier = ApplicationModel.GetTierData(tierId);
        Say("before a match");
        game.Tap(tier.show_name);
        game.Until(() => game.Window == "GameLoading", "the search for an opponent");
        Paid($"the entry fee of {tier.show_name}", -tier.cost);
        return FinishMatch(tier);
    }

    [Fact]
    public void A_guest_plays_a_week_and_every_coin_and_cash_adds_up()
    {
        game.Until(() => game.CanTap("Guest"), "the account step");
        (coins, cash) = (ApplicationModel.GetCurrentCoin(), ApplicationModel.GetCurrentCash());
        Paid("the first start");

        game.Tap("Guest");
        game.PlayTutorial();
        TierData first = ApplicationModel.GetTierData(1);
        Paid("the tutorial and the first entry fee", -first.cost);
        bool won = FinishMatch(first);

        while (!won)
            won = PlayFromHome(1);
        CollectLevelRewards();

        // The guided tour of the first box: start it, speed it up for nothing, open it.
        Say("home after the first win");
        game.Until("Unlock your Victory Box!");
        game.Tap("Box");
        game.Tap("BottomBoxStatusPop/Start Unlock");
        game.UntilGone("BottomBoxStatusPop");
        game.Until("Speed up unlocking!");
        Paid("the first box's unlock");
        game.Tap("Box");
        game.Tap("Open for Free");
        OpenBox();
        Paid("the first box, opened early for nothing", BoxTutorialCoins);

        // More matches. After the second ad break the game offers to end them, and the player buys.
        while (!game.Pops.Contains("IapBuyPop"))
            PlayFromHome(1);
        game.Tap($"IapBuyPop/${NoAdOffer.Bundle.Price:0.00}");
        game.Tap("Confirm");
        game.Tap("CongratulationPop/Collect");
        game.UntilGone("CongratulationPop");
        Paid("the offer to end the ads", NoAdOffer.Bundle.Coins);
        Assert.False(ApplicationModel.HasAd());

        // A level-up.
        int level = ApplicationModel.GetCurrentExp().Level;
        while (ApplicationModel.GetCurrentExp().Level == level)
            PlayFromHome(1);
        CollectLevelRewards();
        Explore(3);
    }

    /// <summary>Taps through the box opening to its end.</summary>
    void OpenBox()
    {
        game.Until(() => game.Pops.Contains("BoxOpenPop"), "the box to open");
        while (game.Pops.Contains("BoxOpenPop"))
        {
            if (game.CanTap("BoxOpenPop/Next"))
                game.Tap("BoxOpenPop/Next");
            game.Wait(0.5f);
        }
    }

    void Explore(int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            game.Wait(1);
            Say($"explore {i}");
            var c = ScreenReader.Tappable().ToArray();
            if (c.Length > 0)
                game.Tap(c[^1].Point);
        }
    }

    /// <summary>Takes the level-up's way to the reward track, collects every reward that is due and comes back.</summary>
    void CollectLevelRewards()
    {
        game.Until(() => game.Pops.Contains("CongratulationPop"), "the level-up");
        game.Wait(1);
        Say("the level-up");
        game.Tap("CongratulationPop/Collect");
        game.Until(() => game.Pops.Contains("LevelChest"), "the level rewards");
        PlayerExp exp = ApplicationModel.GetCurrentExp();
        foreach (PlayerExpRewardData reward in exp.exp_reward_data_lst.Where(row => row.RewardId != 0 && row.Level <= exp.Level && row.Level > rewardedLevel).ToList())
        {
            game.Tap("LevelChest/Collect");
            game.Tap("CongratulationPop/Collect");
            Paid($"the reward of level {reward.Level}", Amount(reward, GlobalEnums.RewardType.Coin), Amount(reward, GlobalEnums.RewardType.Cash));
            rewardedLevel = reward.Level;
        }

        game.Tap("LevelChest/back");
        game.UntilGone("LevelChest");
    }

    static int Amount(PlayerExpRewardData reward, GlobalEnums.RewardType kind) => reward.RewardId == (int)kind ? reward.RewardNumber : 0;
}
