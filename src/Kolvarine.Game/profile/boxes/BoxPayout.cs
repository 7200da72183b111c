namespace Kolvarine.Game.Profile;

/// <summary>The drawn contents of a box: pays them, shows them and reports them.</summary>
sealed class BoxPayout(int boxId, int coins, CueSkinData[] pieces)
{
    public const int NoLeague = -1;

    /// <summary>The piece that the pop offers for an ad, and grants itself.</summary>
    public CueSkinData? AdPiece { get; init; }

    public int LeagueId { get; init; } = NoLeague;

    public bool ShowsCoinsLast { get; init; }

    public void Open(string origin, Dictionary<string, object>? parameters = null)
    {
        parameters ??= [];
        DescribeBeforePaying(parameters);

        ApplicationModel.AddCoin(coins);
        Array.ForEach(pieces, cue => ApplicationModel.AddCueSkinPiece(cue, 1));
        PopupManager.Instance.ShowPop("BoxOpenPop", parameters);

        LogManager.LogObtainCoin(coins, origin);
        Array.ForEach(pieces, cue => LogManager.LogCuePiecesObtain(origin, cue.Id, 1));
    }

    // The pop counts up from the state before the payout, and pieces of one cue count up on the same snapshot.
    void DescribeBeforePaying(Dictionary<string, object> parameters)
    {
        var snapshots = pieces.Distinct().ToDictionary(cue => cue, cue => new CueSkinData(cue));
        parameters["box_id"] = boxId;
        parameters["coins"] = new List<int> { ApplicationModel.GetCurrentCoin(), coins };
        parameters["cue_skin_data_lst"] = pieces.Select(cue => snapshots[cue]).ToList();
        parameters["show_coin_last"] = ShowsCoinsLast;
        parameters["league_id"] = LeagueId;
        if (AdPiece is not null)
            parameters["ad_skin_data"] = snapshots.GetValueOrDefault(AdPiece) ?? new CueSkinData(AdPiece);
    }
}
