namespace Kolvarine.Driver;

// A data folder copied at every frame and every write from the tap on Buy to the closed result, each copy started as a new
// game: a kill at any instant of a purchase must leave the goods and the price together, or neither.
partial class Faults
{
    /// <summary>The state of a purchase that a copy was taken in.</summary>
    sealed record Snapshot(string Folder, bool Paid, string Instant);

    void RunCopies()
    {
        Copies("coin pack", "Confirm",
            open: game => game.ShowPop("ShopPop", new() { ["type"] = 0 }),
            buy: game =>
            {
                TapWhenReady(game, $"${Pack().price}");
                TapWhenReady(game, "Confirm");
                CloseResult(game);
            },
            due: (before, _) => before with { Coins = before.Coins + Pack().number, Purchases = before.Purchases + 1 });

        NoAdOffer bundle = NoAdOffer.Bundle;
        Copies("no-ads bundle", "Confirm",
            open: game => game.ShowPop("IapBuyPop", new() { ["iap_id"] = bundle.Id }),
            buy: game =>
            {
                TapWhenReady(game, $"IapBuyPop/${bundle.Price}");
                TapWhenReady(game, "Confirm");
                CloseResult(game);
            },
            due: (before, _) => before with
            {
                Coins = before.Coins + bundle.Coins,
                NoAds = true,
                Owned = before.Owned + 1,
                Purchases = before.Purchases + 1,
            });

        const int Spent = 3;
        Copies("cash spend", paidChoice: null,
            open: game => game.ShowPop("MoreCoinCashPop", new() { ["cash_num"] = Spent }),
            buy: game =>
            {
                TapWhenReady(game, "MoreCoinCashPop/Pay");
                CloseResult(game);
            },
            // Cash is the price here, so the copy itself says whether it was paid.
            due: (before, found) => found.Cash == before.Cash - Spent
                ? before with { Cash = before.Cash - Spent, Coins = before.Coins + Spent * MoreCoinCashPop.CoinsPerCash }
                : before);

        Copies("rewarded ad", "Claim reward",
            open: game =>
            {
                game.ShowPop("AdRewardPop");
                game.Until(() => ZNTAADCustom.IsRewardReady("free_cash"), "a rewarded ad", 10);
            },
            buy: game =>
            {
                TapWhenReady(game, "free_cash");
                TapWhenReady(game, "Claim reward");
                CloseResult(game);
            },
            due: (before, _) => before with { Cash = before.Cash + CashTimeFreshButton.add_cash },
            record: () => Prefs.GetFloat(PrefKeys.SingleCashTime) > 0);

        Copies("pass level", "Confirm",
            open: game =>
            {
                PoolPassManager.Instance.SafeShowBuyPop("poolpass_reward", 0);
                game.Wait(1);
            },
            buy: game =>
            {
                TapWhenReady(game, "Buy Elite");
                TapWhenReady(game, "Confirm");
                CloseResult(game, "PoolPassPurchaseCompletePop");
            },
            due: (before, _) => PassBought(before));
    }

    /// <summary>The elite level with its cash and points, as the pass's table gives them.</summary>
    static Ledger PassBought(Ledger before) => before with
    {
        PassLevel = PoolPassManager.EliteLevel,
        Cash = before.Cash + PoolPassManager.Instance.StaticData.VIP2BuyCash,
        Progress = before.Progress + PoolPassManager.Instance.StaticData.VIP2BuyPoint,
        Purchases = before.Purchases + 1,
    };

    /// <param name="paidChoice">The store's or the ad's choice that takes the price; none where the copy shows the price itself.</param>
    /// <param name="due">What a copy must hold, from the ledger before the tap on Buy and the one found in the copy.</param>
    /// <param name="record">A record of the reward's own that must be written exactly when the goods are.</param>
    void Copies(string product, string? paidChoice, Action<HeadlessGame> open, Action<HeadlessGame> buy,
        Func<Ledger, Ledger, Ledger> due, Func<bool>? record = null)
    {
        if (!Only($"{product}: uncut"))
            return;

        string folder = NewFolder(Seasoned());
        List<Snapshot> snapshots = [];
        Ledger? before = null, after = null;
        bool? recordBefore = null;
        Case($"{product}: uncut", trial =>
        {
            using (HeadlessGame game = Start(folder))
            {
                open(game);
                before = Ledger.Read();
                recordBefore = record?.Invoke();
                using (var recorder = new Recorder(game, root, $"{product.Replace(' ', '-')}-", paidChoice))
                {
                    buy(game);
                    game.Wait(1);
                    snapshots = recorder.Snapshots;
                    if (paidChoice is not null && !recorder.Paid)
                        trial.Dead.Add($"the purchase never reached '{paidChoice}'");
                }

                after = Ledger.Read();
                Judge(trial, "once closed", due(before, after), after);
                if (!HasWayOn(game))
                    trial.Dead.Add($"nothing to tap after the result, on {Where(game)}");
            }

            JudgeRestarts(trial, folder, due(before, after));
        }, always: true);

        if (before is null)
            return;

        report.WriteLine($"{product}: {snapshots.Count} copies from the tap on Buy to the closed result");
        foreach (Snapshot snapshot in snapshots)
        {
            Case($"{product}: copy {snapshot.Instant}", trial =>
            {
                Ledger owed;
                using (HeadlessGame? game = StartCopy(trial, snapshot.Folder))
                {
                    if (game is null)
                        return;

                    Ledger found = Ledger.Read();
                    owed = paidChoice is null ? due(before, found) : snapshot.Paid ? due(before, after!) : before;
                    Judge(trial, "restarted", owed, found);
                    bool changed = found.Compare(before).Any();
                    if (record is not null && record() != (recordBefore!.Value || changed))
                        (changed ? trial.Doubled : trial.Lost).Add("the reward's record and its goods were kept apart");
                }

                // What was delivered again at the first start must not be delivered once more at the next.
                using HeadlessGame? again = StartCopy(trial, snapshot.Folder);
                if (again is not null)
                    Judge(trial, "restarted twice", owed, Ledger.Read());
            });
            Directory.Delete(snapshot.Folder, recursive: true);
        }
    }

    /// <summary>Starts the game on a copy and lets any purchase that was left open be delivered.</summary>
    HeadlessGame? StartCopy(Trial trial, string folder, TimeSpan ahead = default)
    {
        HeadlessGame game;
        try
        {
            game = Start(folder, salt, ahead);
        }
        catch (DriveException error)
        {
            trial.Lost.Add($"the profile did not load: {FirstLine(error.Message)}");
            return null;
        }

        game.Wait(2);
        ClearPops(game);

        return game;
    }

    /// <summary>Copies the data folder after every frame and every write, as often as it has changed.</summary>
    sealed class Recorder : IDisposable
    {
        readonly HeadlessGame game;
        readonly string root;
        readonly string prefix;
        readonly PriceWatch? price;
        string last = "";
        int frame;

        public Recorder(HeadlessGame game, string root, string prefix, string? paidChoice)
        {
            (this.game, this.root, this.prefix) = (game, root, prefix);
            price = paidChoice is null ? null : new PriceWatch(paidChoice);

            StorageFaults.Committed += OnCommitted;
            game.Stepped += OnStepped;
        }

        public List<Snapshot> Snapshots { get; } = [];

        public bool Paid => price?.Paid == true;

        public void Dispose()
        {
            game.Stepped -= OnStepped;
            StorageFaults.Committed -= OnCommitted;
            price?.Dispose();
        }

        void OnStepped()
        {
            frame++;
            Take($"after frame {frame}");
        }

        void OnCommitted(string path)
        {
            if (path.StartsWith(game.DataFolder, StringComparison.Ordinal))
                Take($"in frame {frame + 1}, at a write to {Path.GetFileName(path)}");
        }

        void Take(string instant)
        {
            string now = $"{Paid}|{Fingerprint(game.DataFolder)}";
            if (now == last)
                return;

            last = now;
            string copy = Path.Combine(root, $"{prefix}{Snapshots.Count + 1}");
            Directory.CreateDirectory(copy);
            CopyFolder(game.DataFolder, copy);
            Snapshots.Add(new Snapshot(copy, Paid, instant));
        }

        static string Fingerprint(string folder) => string.Join(";",
            from file in new DirectoryInfo(folder).EnumerateFiles()
            where file.Name != "running.lock" && !file.Name.EndsWith("-shm", StringComparison.Ordinal)
            orderby file.Name
            select $"{file.Name}:{file.Length}:{file.LastWriteTimeUtc.Ticks}");
    }

    /// <summary>Whether the price has been taken: the choice that takes it was made, and the store did not turn the purchase down.</summary>
    sealed class PriceWatch : IDisposable
    {
        readonly IDialogs dialogs = Host.Dialogs;
        bool chosen;
        bool refused;

        /// <param name="choice">The store's or the ad's choice that takes the price.</param>
        public PriceWatch(string choice)
        {
            Host.Provide<IDialogs>(new WatchedDialogs(dialogs, choice, () => (chosen, refused) = (true, false)));
            ZNTAInAppPurchasing.PurchaseFailed += OnFailed;
        }

        public bool Paid => chosen && !refused;

        public void Dispose()
        {
            ZNTAInAppPurchasing.PurchaseFailed -= OnFailed;
            Host.Provide(dialogs);
        }

        void OnFailed(StoreProduct? product, string reason) => refused |= chosen;
    }

    /// <summary>The game's dialogs, telling when a choice is made, just before it is carried out.</summary>
    sealed class WatchedDialogs(IDialogs inner, string choice, Action chosen) : IDialogs
    {
        public void Show(Sheet sheet) => inner.Show(sheet with
        {
            Choices = [.. sheet.Choices.Select(item => item.Text != choice ? item : item with
            {
                Chosen = () =>
                {
                    chosen();
                    item.Chosen?.Invoke();
                },
            })],
        });
    }
}
