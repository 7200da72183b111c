/*
 * Checks that level rewards are paid once and that the congratulation pop can be shown again and
 * again. The track tests open the level track, call Collect on a card and compare the player's
 * money before and after. The other tests show the congratulation pop directly and tap its button.
 * Cards belong to the open track, so they are looked up again after each reopening.
 */
namespace Kolvarine.Game.Tests.Rewards;

public sealed class RewardPopTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtHome();

    public void Dispose() => game.Dispose();

    static PlayerExp Exp => ApplicationModel.GetCurrentExp();

    /// <summary>
    /// Needs the track open and exactly one card for the level; Single throws otherwise.
    /// </summary>
    PlayerExpRewardCard CardAt(int level) =>
        game.Find<LevelChestPop>().FindAll<PlayerExpRewardCard>().Single(card => card.data.exp_data.Level == level);

    static int Money => ApplicationModel.GetCurrentCoin() + ApplicationModel.GetCurrentCash();

    /// <summary>A level on screen whose coins or cash wait to be collected.</summary>
    int OpenLevelInView() => game.Find<LevelChestPop>().FindAll<PlayerExpRewardCard>()
        .Select(card => card.data)
        .First(level => level is { is_unlocked: true, is_collected: false, exp_data.RewardId: (int)GlobalEnums.RewardType.Coin or (int)GlobalEnums.RewardType.Cash })
        .exp_data.Level;

    void OpenTrack()
    {
        // The three seconds let the track finish opening before its cards are searched.
        game.ShowPop(LevelChestPop.PopName);
        game.Wait(3);
    }

    void CloseTrack()
    {
        PopupManager.Instance.DismissPop(LevelChestPop.PopName);
        game.UntilGone(LevelChestPop.PopName);
    }

    [Fact]
    public void The_level_track_follows_a_profile_adopted_under_the_same_uid()
    {
        OpenTrack();
        int open = OpenLevelInView();
        CloseTrack();

        // Writing the profile to JSON and reading it back gives a separate copy with the same uid.
        // Marking the level as collected therefore leaves the live profile alone until
        // SaveServerData adopts the copy.
        PlayerSavedData adopted = Json.Read<PlayerSavedData>(Json.Write(ApplicationModel.LocalData))!;
        adopted.ExpData.RewardOwenedList.Add(open);
        ApplicationModel.SaveServerData(adopted);
        int money = Money;
        OpenTrack();
        // The level was open a moment ago, so a card still showing the old profile would pay here.
        CardAt(open).Collect();
        game.Wait(2);

        Assert.Equal(money, Money);
        Assert.DoesNotContain(CongratulatePop.PopName, game.Pops);
    }

    [Fact]
    public void A_level_reward_is_paid_once_and_the_pop_works_again()
    {
        OpenTrack();
        int open = OpenLevelInView();
        int amount = Exp.GetRewardByLevel(open).RewardNumber;
        int money = Money;
        CardAt(open).Collect();
        // The second call comes before any game time has passed, as a double tap would. The money
        // check at the end covers both calls and the one after reopening.
        CardAt(open).Collect();
        game.Until(CongratulatePop.PopName);
        game.Tap("Collect");
        game.UntilGone(CongratulatePop.PopName);
        CloseTrack();

        OpenTrack();
        CardAt(open).Collect();
        game.Wait(1);
        Assert.Equal(money + amount, Money);
        Assert.DoesNotContain(CongratulatePop.PopName, game.Pops);
    }

    [Fact]
    public void A_level_up_waiting_behind_the_ring_pop_is_shown_after_it_and_stays()
    {
        // Adds just the experience missing for the next level: if that needs 500 and the player
        // has 380, it adds 120.
        ApplicationModel.AddCurrentExp(Exp.GetRewardByLevel(Exp.Level + 1).Exp - Exp.current_exp);
        game.ShowPop(CongratulatePop.PopName, new()
        {
            ["type"] = CongratulatePop.RingType,
            ["ring_data"] = ApplicationModel.GetTierRingData(1),
            ["maimenu"] = game.Find<MainMenu>(),
        });
        game.Wait(1);
        game.Tap("Collect");
        game.Wait(3);

        // Both pops share one name, so the title text is what proves that the level-up replaced
        // the ring.
        Assert.Contains(CongratulatePop.PopName, game.Pops);
        Assert.Contains("Level Up!", game.Texts);
        Assert.True(game.CanTap("Collect"));
    }

    [Theory]
    [InlineData(CongratulatePop.CoinType)]
    [InlineData(CongratulatePop.CashType)]
    public void A_congratulation_takes_taps_on_its_second_showing(int type)
    {
        // The second round would fail if closing the pop left its button blocked.
        for (int showing = 0; showing < 2; showing++)
        {
            game.ShowPop(CongratulatePop.PopName, new() { ["type"] = type, ["numbers"] = new List<int> { ItemIds.Coin * (type + 1), 10 } });
            game.Wait(1);
            game.Tap("Collect");
            game.UntilGone(CongratulatePop.PopName);
        }
    }
}
