namespace Kolvarine.Game.Profile;

/// <summary>Opens boxes. Everything is paid before the pop shows it, so leaving the pop loses nothing but the piece for an ad.</summary>
public static class BoxCollectUtils
{
    /// <summary>One of them is held back for the ad.</summary>
    const int VictoryBoxPieces = 2;

    const string VictoryOrigin = "victorybox";
    const string SurpriseOrigin = "surprisebox";

    /// <summary>A box of the tutorial, whose contents are fixed.</summary>
    public static void CollectStaticBox(int box_id, int tier_id, int add_coin, List<int> cue_piece_lst)
    {
        var payout = new BoxPayout(box_id, add_coin, [.. cue_piece_lst.Select(id => ApplicationModel.CueSkinDataIdDict[id])]);
        payout.Open(VictoryOrigin);
        LogManager.LogVictoryBoxOpen(tier_id, box_id, "unlocked", 0, add_coin, cue_piece_lst.Count);
    }

    /// <summary>A victory box of the highest tier unlocked.</summary>
    public static void CollectTimeBox(int box_id, Dictionary<string, object>? pop_dic = null) =>
        CollectTimeBox(box_id, ApplicationModel.GetLastUnlockTierId(), pop_dic);

    /// <param name="pop_dic">Parameters of the caller's own for the pop; those of the payout are added to them.</param>
    public static void CollectTimeBox(int box_id, int tier_id, Dictionary<string, object>? pop_dic = null)
    {
        TierData tier = ApplicationModel.GetTierData(tier_id);
        TimeBoxData box = ApplicationModel.GetTimeBoxData(box_id);
        (int coins, int pieces) = (box.DrawCoins(tier), VictoryBoxPieces);
        int leagueId = LeagueManager.GetLeagueIdByReward();
        if (leagueId != BoxPayout.NoLeague)
            (coins, pieces) = WithPerk(ApplicationModel.GetLeagueData(leagueId), coins, pieces);

        CueSkinData[] cues = CuePieceCalculator.GetTimeCuePiece(pieces, box, tier);
        var payout = new BoxPayout(box.Id, coins, cues[..^1]) { AdPiece = cues[^1], LeagueId = leagueId };
        payout.Open(VictoryOrigin, pop_dic);
        LogManager.LogVictoryBoxOpen(tier_id, box.Id, "unlocked", 0, coins, pieces);
    }

    public static void CollectCashBox(int count, int box_id)
    {
        CashBoxData box = ApplicationModel.GetCashBoxData(box_id);
        int coins = Enumerable.Range(0, count).Sum(_ => box.DrawCoins());
        var payout = new BoxPayout(box.Id, coins, CuePieceCalculator.GetCashCuePieceList(count, box)) { ShowsCoinsLast = true };
        payout.Open(SurpriseOrigin);
        LogManager.LogSurpriseBoxOpen(box.Id, coins, count);
    }

    static (int Coins, int Pieces) WithPerk(LeagueData league, int coins, int pieces)
    {
        int perkCoins = (int)MathF.Ceiling(league.perk_coin_rate * coins);
        int perkPieces = pieces + Math.Max(league.perk_piece, 0);
        Log.Info($"perk coin {coins} x {league.perk_coin_rate} -> {perkCoins}\nperk piece add {perkPieces}");
        return (perkCoins, perkPieces);
    }
}
