namespace Kolvarine.Driver;

/// <summary>What the player holds, as far as a purchase, a reward or a season can change it.</summary>
sealed record Ledger(int Coins, int Cash, bool NoAds, int Owned, int Purchases, int PassLevel, int Progress, int Collected, int Boxes)
{
    public string Season { get; init; } = "";

    public int Rank { get; init; }

    /// <summary>The season the pass shows as running, or empty while it shows none.</summary>
    public string Running { get; init; } = "";

    public int Golden { get; init; }

    public int Games { get; init; }

    public int Wins { get; init; }

    public static Ledger Read()
    {
        PoolPassSavedData? pass = ApplicationModel.GetCurrentPoolPassSavedData();
        return new Ledger(
            ApplicationModel.GetCurrentCoin(),
            ApplicationModel.GetCurrentCash(),
            ZNTAADManager.Instance.Exists() && ZNTAADManager.Instance.AdRemoved,
            ZNTAInAppPurchasing.GetOwnedProductLst().Count,
            ApplicationModel.GetIapCount(),
            pass?.passVIPLevel ?? 0,
            pass is null ? 0 : TotalPoints(pass.rank, pass.point),
            pass is null ? 0 : pass.freeStatusList.Concat(pass.premiumStatusList).Sum(row => row.Count(collected => collected)),
            ApplicationModel.GetTierBoxStatusLst().Count(box => box is not null))
        {
            Season = pass?.passId ?? "",
            Running = PoolPassManager.Instance.Exists() ? PoolPassManager.Instance.RunningSeason?.passId ?? "" : "",
            Rank = pass?.rank ?? 0,
            Golden = ApplicationModel.GetGoldenShotCount(),
            Games = ApplicationModel.GetGameRecordData().GameCount,
            Wins = ApplicationModel.GetGameRecordData().GameWinCount,
        };
    }

    /// <summary>The points that the ranks below stood for, as the pass's table counts them, and those of the rank reached.</summary>
    static int TotalPoints(int rank, int point)
    {
        int[] need = PoolPassManager.Instance.StaticData.NeedPointArray;
        return need.Take(Math.Clamp(rank, 0, need.Length)).Sum() + point;
    }

    public IEnumerable<(string What, long Due, long Found)> Compare(Ledger found)
    {
        (string, long, long)[] all =
        [
            ("coins", Coins, found.Coins),
            ("cash", Cash, found.Cash),
            ("no-ads", NoAds ? 1 : 0, found.NoAds ? 1 : 0),
            ("owned products", Owned, found.Owned),
            ("purchases counted", Purchases, found.Purchases),
            ("pass level", PassLevel, found.PassLevel),
            ("pass points in all", Progress, found.Progress),
            ("pass rewards collected", Collected, found.Collected),
            ("boxes", Boxes, found.Boxes),
            ("golden shots", Golden, found.Golden),
            ("games", Games, found.Games),
            ("wins", Wins, found.Wins),
        ];
        return all.Where(item => item.Item2 != item.Item3);
    }
}

/// <summary>What a ledger gains from one flow, as the difference between the ledgers before and after it.</summary>
static class LedgerSums
{
    /// <summary>The ledger before, and the gain of one run of the flow taken the given number of times.</summary>
    public static Ledger Times(this Ledger before, Ledger once, int times) => times == 0 ? before : before with
    {
        Coins = before.Coins + times * (once.Coins - before.Coins),
        Cash = before.Cash + times * (once.Cash - before.Cash),
        NoAds = once.NoAds,
        Owned = once.Owned,
        Purchases = before.Purchases + times * (once.Purchases - before.Purchases),
        PassLevel = once.PassLevel,
        Progress = before.Progress + times * (once.Progress - before.Progress),
        Collected = before.Collected + times * (once.Collected - before.Collected),
        Boxes = before.Boxes + times * (once.Boxes - before.Boxes),
        Golden = before.Golden + times * (once.Golden - before.Golden),
        Season = once.Season,
        Rank = once.Rank,
    };
}
