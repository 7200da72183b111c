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

    /// <summary>What the ledger counts, by name, in the order they are told.</summary>
    public IEnumerable<(string What, long Value)> Values() =>
    [
        ("coins", Coins),
        ("cash", Cash),
        ("no-ads", NoAds ? 1 : 0),
        ("owned products", Owned),
        ("purchases counted", Purchases),
        ("pass level", PassLevel),
        ("pass points in all", Progress),
        ("pass rewards collected", Collected),
        ("boxes", Boxes),
        ("golden shots", Golden),
        ("games", Games),
        ("wins", Wins),
    ];

    public IEnumerable<(string What, long Due, long Found)> Compare(Ledger found) =>
        Values().Zip(found.Values(), (due, got) => (due.What, due.Value, got.Value)).Where(item => item.Item2 != item.Item3);
}

/// <summary>What a ledger gains from one flow, as the difference between the ledgers before and after it.</summary>
static class LedgerSums
{
    /// <summary>The ledger with what one run of a flow gained on top, from the ledgers before and after that run.</summary>
    public static Ledger Plus(this Ledger on, Ledger before, Ledger after) => on with
    {
        Coins = on.Coins + after.Coins - before.Coins,
        Cash = on.Cash + after.Cash - before.Cash,
        NoAds = on.NoAds || after.NoAds,
        Owned = Math.Max(on.Owned, after.Owned),
        Purchases = on.Purchases + after.Purchases - before.Purchases,
        PassLevel = Math.Max(on.PassLevel, after.PassLevel),
        Progress = on.Progress + after.Progress - before.Progress,
        Collected = on.Collected + after.Collected - before.Collected,
        Boxes = on.Boxes + after.Boxes - before.Boxes,
        Golden = on.Golden + after.Golden - before.Golden,
        Games = on.Games + after.Games - before.Games,
        Wins = on.Wins + after.Wins - before.Wins,
    };

    /// <summary>The ledger before, and the gain of a run of the flow that made so many sales, taken for the given number of them.</summary>
    public static Ledger Times(this Ledger before, Ledger run, int times, int of = 1) => times == 0 ? before : before with
    {
        Coins = before.Coins + times * (run.Coins - before.Coins) / of,
        Cash = before.Cash + times * (run.Cash - before.Cash) / of,
        NoAds = run.NoAds,
        Owned = run.Owned,
        Purchases = before.Purchases + times * (run.Purchases - before.Purchases) / of,
        PassLevel = run.PassLevel,
        Progress = before.Progress + times * (run.Progress - before.Progress) / of,
        Collected = before.Collected + times * (run.Collected - before.Collected) / of,
        Boxes = before.Boxes + times * (run.Boxes - before.Boxes) / of,
        Golden = before.Golden + times * (run.Golden - before.Golden) / of,
        Season = run.Season,
        Rank = run.Rank,
    };
}
