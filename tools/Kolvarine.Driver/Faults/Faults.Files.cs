using Kolvarine.Services;

namespace Kolvarine.Driver;

// Commits that fail, and data files that are damaged or can't be written.
partial class Faults
{
    /// <summary>The texts with which the game tells that the server turned the player or the device away.</summary>
    static readonly string[] refusals =
        ["cannot be reached", "Check your connection", "does not belong", "not recognised", "does not know this device"];

    Ledger? withoutAdsLedger;

    /// <summary>The shop's first coin pack. The shop's tables can be read only while a game runs.</summary>
    static CurrencyPack Pack() => ShopStock.Load().CoinPacks[0];

    void RunCommits()
    {
        foreach (StorageFault fault in (StorageFault[])[StorageFault.DiskFull, StorageFault.ReadOnly])
        {
            Case($"commits fail from the first frame ({fault})", trial =>
            {
                string folder = NewFolder(Seasoned());
                StorageFaults.Set(Prefs.FileName, fault);
                Ledger before;
                bool paid;
                using (HeadlessGame game = Start(folder))
                {
                    before = Ledger.Read();
                    paid = BuyPack(game, trial);
                }

                // The player quits before the disk is put right.
                StorageFaults.Clear();
                JudgeRestarts(trial, folder, Paid(before, paid));
            });

            Case($"commits fail half-way through play ({fault})", trial =>
            {
                string folder = NewFolder(Seasoned());
                Ledger running;
                using (HeadlessGame game = Start(folder))
                {
                    game.StartMatch();
                    game.Wait(2);
                    StorageFaults.Set(Prefs.FileName, fault);

                    // The match waits behind the notice until the player closes it to play on.
                    game.Until(() => SceneManager.Find<SaveFailedNotice>() is { IsShown: true }, "the notice that progress can't be saved");
                    TapWhenReady(game, NoticeClose);
                    game.Autoplay();
                    game.Until(() => game.Window == "GameFinish", "the result");
                    if (!HasWayOn(game))
                        trial.Dead.Add("nothing to tap on the result of a match played while commits failed");

                    // The result may come with an interstitial ad.
                    game.Wait(2);
                    if (game.CanTap("Continue"))
                        game.Tap("Continue");

                    TapWhenReady(game, "Back");
                    game.UntilHome();
                    Ledger before = Ledger.Read();
                    Ledger owed = Paid(before, BuyPack(game, trial));

                    // Once the disk takes writes again, everything held back must reach it.
                    StorageFaults.Clear();
                    game.Wait(2);
                    running = Ledger.Read();
                    Judge(trial, "once it saves again", owed, running);
                }

                JudgeRestarts(trial, folder, running);
            });
        }
    }

    void RunFiles()
    {
        foreach (string file in (string[])["journal.db", "store.db", LocalServices.ServerFileName])
        {
            Case($"{file} damaged", trial => Damaged(trial, folder =>
            {
                string path = Path.Combine(folder, file);
                File.WriteAllBytes(path, Garbage());
                foreach (string suffix in (string[])["-wal", "-shm"])
                    File.Delete(path + suffix);
            }));

            Case($"{file} unwritable", trial =>
            {
                // Made before the game starts, since it starts a game of its own.
                Ledger first = WithoutAdsLedger();
                string folder = NewFolder(WithoutAds());
                Ledger owed;
                using (HeadlessGame game = Start(folder))
                {
                    Judge(trial, "at the start", first, Ledger.Read());
                    StorageFaults.Set(file, StorageFault.ReadOnly);
                    owed = Paid(Ledger.Read(), BuyPack(game, trial));
                    Judge(trial, "after the purchase", owed, Ledger.Read());
                }

                StorageFaults.Clear();
                JudgeRestarts(trial, folder, owed);
            });
        }

        Case("device-id removed", trial => Damaged(trial, folder => File.Delete(DeviceIdPath(folder))));
        Case("device-id damaged", trial => Damaged(trial, folder => File.WriteAllBytes(DeviceIdPath(folder), Garbage())));
        Case("device-id a folder", trial => Damaged(trial, folder =>
        {
            File.Delete(DeviceIdPath(folder));
            Directory.CreateDirectory(DeviceIdPath(folder));
        }));
    }

    static string DeviceIdPath(string folder) => Path.Combine(folder, "device-id");

    byte[] Garbage()
    {
        byte[] bytes = new byte[4096];
        new Random(options.Seed + salt).NextBytes(bytes);
        return bytes;
    }

    Ledger WithoutAdsLedger()
    {
        if (withoutAdsLedger is null)
        {
            using HeadlessGame game = Start(NewFolder(WithoutAds()));
            withoutAdsLedger = Ledger.Read();
        }

        return withoutAdsLedger;
    }

    /// <summary>A player who has bought the no-ads bundle starts on a folder damaged so, asks the server, and buys again.</summary>
    void Damaged(Trial trial, Action<string> damage)
    {
        Ledger first = WithoutAdsLedger();
        string folder = NewFolder(WithoutAds());
        damage(folder);
        Ledger owed;
        using (HeadlessGame game = Start(folder))
        {
            Judge(trial, "at the start", first, Ledger.Read());
            AskLeague(game, trial);
            owed = Paid(Ledger.Read(), BuyPack(game, trial));
        }

        JudgeRestarts(trial, folder, owed);
    }

    /// <summary>Opens the league, which needs the server to know the player on this device.</summary>
    static void AskLeague(HeadlessGame game, Trial trial)
    {
        game.Wait(1);
        CheckNotRefused(game, trial, "at the start");
        ClearPops(game);
        TapWhenReady(game, "League");
        game.Wait(3);
        CheckNotRefused(game, trial, "in the league");
        ClearPops(game);
    }

    static void CheckNotRefused(HeadlessGame game, Trial trial, string when)
    {
        if (game.Texts.FirstOrDefault(text => refusals.Any(refusal => text.Contains(refusal, StringComparison.OrdinalIgnoreCase))) is { } told)
            trial.Lost.Add($"{when}: the server turned the player away: \"{told}\"");
    }

    static Ledger Paid(Ledger before, bool paid) =>
        paid ? before with { Coins = before.Coins + Pack().number, Purchases = before.Purchases + 1 } : before;

    /// <summary>Buys the first coin pack by taps; true when the store took the price.</summary>
    static bool BuyPack(HeadlessGame game, Trial trial)
    {
        ClearPops(game);
        using var price = new PriceWatch("Confirm");
        game.ShowPop("ShopPop", new() { ["type"] = 0 });
        TapWhenReady(game, $"${Pack().price}");
        for (float deadline = Time.Real + 3; Time.Real < deadline && !game.CanTap("Confirm"); game.Step())
        {
        }

        if (game.CanTap("Confirm"))
            game.Tap("Confirm");

        // A paid purchase ends in its congratulation; anything else leaves the player waiting for nothing.
        bool congratulated = false;
        for (float deadline = Time.Real + WayOnSeconds; price.Paid && !congratulated && Time.Real < deadline; game.Step())
            congratulated = game.Pops.Contains("CongratulationPop");

        if (price.Paid && !congratulated)
            trial.Dead.Add($"the purchase was paid but its result never showed, on {Where(game)}");

        game.Wait(1);
        if (!HasWayOn(game))
            trial.Dead.Add($"no way on after a purchase, on {Where(game)}");

        ClearPops(game);
        return price.Paid;
    }

    /// <summary>Starts the game twice on the folder, since some records are rebuilt at one start and read at the next.</summary>
    void JudgeRestarts(Trial trial, string folder, Ledger owed)
    {
        for (int start = 1; start <= 2; start++)
        {
            using HeadlessGame? game = StartCopy(trial, folder);
            if (game is null)
                return;

            Judge(trial, $"at restart {start}", owed, Ledger.Read());
        }
    }
}
