/*
 * Ends a match in one of two ways. A decided match is paid first, then the main scene loads with
 * the result window, and an interstitial and the logs follow; its data stays in place, because the
 * result window and a rematch read it. A forfeit counts as a loss, goes to the main menu and
 * clears the data. Both rely on the tier, players and difficulty that were stored when the match
 * was opened. Interstitials that were shown are counted, and the count decides when the offer to
 * remove ads may appear.
 */
namespace Kolvarine.Game.Match;

// The two ways out of a match, the payout and the forfeit, and the ads that follow them.
public sealed partial class GameManager
{
    const string RemoveAdsOffer = ProductIds.RemoveAdsFavor;
    /// <summary>
    /// Logged as the box id when the match gave no box, which covers each forfeit and each loss.
    /// </summary>
    const int NoBox = -1;

    int inter_ad_count;
    bool inter_ad_favor_show;

    /// <summary>Pays the decided match and goes on to its result window.</summary>
    public static void GameFinish(bool is_one_win)
    {
        GameManager manager = Instance;
        // Paid before the scene changes, so the credit does not hang on the load's callback. The
        // returned record keeps the earlier balances for the result window.
        var payout = MatchPayout.Pay(manager.played_tier!, is_one_win);
        LuckyRewardManager.CheckNewProgress(is_one_win, manager.player_one_data!.ChalkId != ApplicationModel.DefaultChalkId);

        ReturnHome(() => manager.ShowResult(payout));
        CheckInter("game_finish", showIapPop: false);

        LogUserProperties();
        if (payout.Coins > 0)
            LogManager.LogObtainCoin(payout.Coins, "win_match");
        manager.LogFinish(is_one_win ? "success" : "fail", payout.Box?.BoxId ?? NoBox, payout.Coins, payout.Exp);
    }

    /// <summary>Gives the running match up as lost and goes home. A match that is already over stays as it ended.</summary>
    public static void Forfeit(Action? atHome = null)
    {
        // With no container, or with a match already decided, nothing happens at all, and atHome
        // is not called either.
        if (Container is not { IsOver: false } match)
            return;

        // Stopping the timer first makes IsOver true, so neither a second forfeit nor a late
        // GameContainer.GameFinish gets through.
        match.game_timer.GameFinish();
        // Only the records change here. The entry fee was taken when the match was entered and is
        // not given back.
        ApplicationModel.AddTierGameCount(Instance.played_tier!.id, is_success: false);
        ApplicationModel.FreshRecordData(result: false, coin_reward: 0);
        ReturnHome(() =>
        {
            WindowManger.Instance.ShowWindow("MainMenu");
            // Must come before the reset, since LogFinish reads the tier, the difficulty and
            // player one's data, which the reset sets to null. The caller's atHome then runs with
            // the match data gone.
            Instance.LogFinish("leave", NoBox, coins: 0, exp: 0);
            ResetInGameData();
            atHome?.Invoke();
        });
    }

    public static void ReturnHome(Action? callback = null)
    {
        // Pops outlive the scene, and these mean nothing without a match.
        string[] matchPops = ["InGamePausePop", "QuitGameConfirmPop", "ChalkIngameSelectPop"];
        foreach (string pop in matchPops.Where(PopupManager.Instance.IsShown))
            PopupManager.Instance.DismissPop(pop);

        UIExtension.LoadScene(SceneType.MainScene, callback);
    }

    public static void CheckInter(string position, bool showIapPop)
    {
        // The count rises only when the callback reports that the ad was shown, so a failed one
        // does not bring the offer closer.
        if (ApplicationModel.HasAd())
            UIExtension.ShowInter(position, wasShown => Instance.inter_ad_count += wasShown ? 1 : 0);
    }

    /// <summary>Offers to remove the ads, once in a run, after its second interstitial. True if it did.</summary>
    public static bool CheckShowNoAdPop()
    {
        if (Instance is not { inter_ad_favor_show: false, inter_ad_count: > 1 } manager)
            return false;

        manager.inter_ad_favor_show = true;
        PopupManager.Instance.ShowPop("IapBuyPop", new() { ["iap_id"] = RemoveAdsOffer });
        LogManager.LogIapBuyPopShow("removeads_favor");
        return true;
    }

    /// <summary>
    /// Asks the server only when the league is not being settled and the local copy needs
    /// refreshing; otherwise it just logs why not.
    /// </summary>
    static void gamefinishFreshLeagueData()
    {
        if (LeagueManager.IsLocalLeagueInSettle())
            Log.Warning("league info in settle not need fresh");
        else if (!LeagueManager.NeedFreshLocalLeagueInfo(false))
            Log.Warning("game finish get league info not need fresh");
        else
            WebDataController.GetLeagueInfo(result => Log.Info($"game finish get league info result {result.isSucceed}"));
    }

    /// <summary>
    /// Called after the payout, so the record and the level already include the match that has just
    /// ended.
    /// </summary>
    static void LogUserProperties()
    {
        PlayerGameRecordData record = ApplicationModel.GetGameRecordData();
        LogManager.LogUserProperty("max_level", ApplicationModel.GetCurrentExp().Level);
        LogManager.LogUserProperty("uid", ApplicationModel.Uid ?? "");
        LogManager.LogUserProperty("total_games", record.GameCount);
        LogManager.LogUserProperty("total_winnings", record.GameWinCount);
        LogManager.LogUserProperty("login_type", string.IsNullOrEmpty(ApplicationModel.UnionId) ? "guest" : ApplicationModel.UnionPlatform ?? "");
        LogManager.LogUserProperty("poolpass_type", PoolPassManager.Instance.GetPassVIPLevel() switch
        {
            1 => "basic",
            2 => "elite",
            _ => "free",
        });
    }

    void ShowResult(MatchPayout payout)
    {
        WindowManger.Instance.ShowWindow("GameFinish", payout.ToParameters(player_one_data!, player_two_data!));

        // The won coins are sent as league score first and the league is fetched in the callback,
        // whatever the answer was. Without coins, or during a settlement, no score is sent.
        if (payout.Coins > 0 && !LeagueManager.IsLocalLeagueInSettle())
            WebDataController.UpdateLeagueScore(payout.Coins, _ => gamefinishFreshLeagueData());
        else
            gamefinishFreshLeagueData();

        UIExtension.UploadData(result =>
        {
            if (!result.isSucceed)
                Log.Error($"upload data error: {result.message}");
        });
    }

    void LogFinish(string result, int boxId, int coins, int exp) => LogManager.LogGameFinish(
        tier: played_tier!.id,
        tier_games: ApplicationModel.GetTierRingData(played_tier.id).TotalCount,
        cue: ApplicationModel.CurrentCueId,
        bot: player_two_difficulty!.Id,
        result,
        boxId,
        coins,
        exp,
        stage: ApplicationModel.GetGameRecordData().GameCount,
        break_shot: is_player_one_first ? 1 : 0,
        chalk_id: player_one_data!.ChalkId);
}
