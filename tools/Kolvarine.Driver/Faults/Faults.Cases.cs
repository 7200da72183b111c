namespace Kolvarine.Driver;

// One case: what it found, and how its findings are counted.
partial class Faults
{
    void Case(string name, Action<Trial> body)
    {
        if (!Only(name))
            return;

        var trial = new Trial();
        Log.Written += trial.Hear;
        try
        {
            body(trial);
        }
        catch (DriveException error)
        {
            trial.Dead.Add(FirstLine(error.Message));
        }
        catch (StartupException error)
        {
            trial.Lost.Add($"the game did not start: {FirstLine(error.Message)}");
        }
        catch (Exception error)
        {
            // What escapes the game is what a player would find printed with its stack.
            trial.Traces.Add(FirstLine(error.ToString()));
        }
        finally
        {
            Log.Written -= trial.Hear;
            StorageFaults.Clear();
        }

        Cases++;
        Lost += trial.Lost.Count > 0 ? 1 : 0;
        Doubled += trial.Doubled.Count > 0 ? 1 : 0;
        StackTraces += trial.Traces.Count > 0 ? 1 : 0;
        Dead += trial.Dead.Count > 0 ? 1 : 0;
        foreach ((string kind, List<string> findings) in trial.Findings)
        {
            string more = findings.Count > 1 ? $" (and {findings.Count - 1} more)" : "";
            report.WriteLine($"{name}: {kind}: {findings[0]}{more}");
        }
    }

    static string FirstLine(string text) => text.Split('\n')[0].Trim();

    /// <summary>Compares what the profile holds with what was paid for.</summary>
    static void Judge(Trial trial, string when, Ledger due, Ledger found)
    {
        foreach ((string what, long dueValue, long foundValue) in due.Compare(found))
        {
            string line = $"{when}: {what} {foundValue} where {dueValue} were due";
            (foundValue < dueValue ? trial.Lost : trial.Doubled).Add(line);
        }
    }

    sealed class Trial
    {
        public List<string> Lost { get; } = [];

        public List<string> Doubled { get; } = [];

        public List<string> Traces { get; } = [];

        public List<string> Dead { get; } = [];

        public IEnumerable<(string Kind, List<string> Findings)> Findings =>
            new[] { ("lost", Lost), ("doubled", Doubled), ("stack trace", Traces), ("dead", Dead) }.Where(item => item.Item2.Count > 0);

        /// <summary>The error output of the game: an exception, or any line that carries a stack.</summary>
        public void Hear(LogLevel level, string line)
        {
            if (level == LogLevel.Exception || line.Contains("\n   at ", StringComparison.Ordinal))
                Traces.Add(FirstLine(line));
        }
    }
}

/// <summary>What the player holds, as far as a purchase, a reward or a season can change it.</summary>
sealed record Ledger(int Coins, int Cash, bool NoAds, int Owned, int Purchases, int PassLevel, int Progress, int Collected, int Boxes)
{
    public string Season { get; init; } = "";

    public int Rank { get; init; }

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
            Rank = pass?.rank ?? 0,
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
        ];
        return all.Where(item => item.Item2 != item.Item3);
    }
}
