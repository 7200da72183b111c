/*
 * Drives purchases through a headless game, cuts them off at chosen moments and checks that goods,
 * purchase count and the store's pending list agree after the next start. A typical test buys
 * through Buy or Place, takes the data folder with CopyData at the moment of interest, and lets
 * StartOn replace the running game by one launched on that copy. The tests share the field game
 * and the static StorageFaults switches, which Dispose clears. Balances are read through static
 * helpers that speak for the game now running, so a value to compare with must be read before the
 * swap.
 */
using System.Globalization;
using Kolvarine.Game.LuckyShot;
using Kolvarine.Game.Pass;
using Microsoft.Data.Sqlite;

namespace Kolvarine.Game.Tests.Store;

/// <summary>Goods before receipts: a purchase cut off at any moment is paid once, and what was paid stays paid.</summary>
public sealed partial class ReceiptTests : IDisposable
{
    /// <summary>
    /// The coins of the remove-ads bundle, which Goods also gives for a product without a case of
    /// its own.
    /// </summary>
    const int BundleCoins = 52_000;

    /// <summary>
    /// Copies made by CopyData; they are deleted only in Dispose, because a game may still be
    /// running on one of them.
    /// </summary>
    readonly List<string> folders = [];
    /// <summary>
    /// StartOn disposes this game and puts another in its place, so helpers read the field afresh
    /// at each call.
    /// </summary>
    HeadlessGame game = HeadlessGame.AtHome();

    /// <summary>
    /// Field initialisers run before this body, so the game exists here; xUnit builds a new
    /// instance per case, which gives each case its own game.
    /// </summary>
    public ReceiptTests() => UntilStore();

    public static TheoryData<string> Products => [ProductIds.RemoveAdsFavor, "coins", "elitepass"];

    /// <summary>
    /// Four products, each with its order kept (false) and lost (true), make eight cases.
    /// </summary>
    public static TheoryData<string, bool> CutOff
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (string product in new[] { ProductIds.RemoveAdsFavor, "coins", "elitepass", ProductIds.GoldenShot })
            {
                cases.Add(product, false);
                cases.Add(product, true);
            }

            return cases;
        }
    }

    /// <summary>
    /// The names that Place understands; the bare words are keys of these tests, which Place turns
    /// into a pack, a pass or a cue.
    /// </summary>
    public static TheoryData<string> EveryProduct =>
    [
        ProductIds.RemoveAds, ProductIds.RemoveAdsFavor, "coins", "cash", "elitepass", "poolpass", ProductIds.CoinFavorPlus,
        ProductIds.GoldenShot, ProductIds.TopGradePieces, "rental",
    ];

    /// <summary>
    /// Faults are static and would reach into the next test. The game goes before the folders,
    /// since it may hold files open in one of them.
    /// </summary>
    public void Dispose()
    {
        StorageFaults.Clear();
        game.Dispose();
        folders.ForEach(folder => Directory.Delete(folder, recursive: true));
    }

    /// <summary>A sale that the store recorded is paid even when the order kept for it is gone.</summary>
    [Theory]
    [MemberData(nameof(CutOff))]
    public void A_purchase_cut_off_before_its_goods_were_saved_is_paid_once_at_the_next_start(string product, bool orderLost)
    {
        (int coins, int cash, int passLevel, int golden) = (Coins, Cash, PassLevel, ApplicationModel.GetGoldenShotCount());
        string? copy = null;
        // The copy is taken inside the completion event, and ??= keeps the first one, so a later
        // completion can't replace the moment under test.
        ZNTAInAppPurchasing.PurchaseCompleted += _ => copy ??= CopyData();
        // In this game the purchase runs on to its end; only the copy has been cut short.
        Buy(product);
        Assert.NotNull(copy);
        // Without its order, the goods can be told only from the sale that the store recorded.
        if (orderLost)
            ForgetOrders(copy);

        StartOn(copy);
        // Golden shots are checked apart because Expected has no field for them; for the other
        // products the count must stay as it was.
        Assert.Equal(golden + (product == ProductIds.GoldenShot ? LuckyShotManager.GoldenCntIapAdd : 0), ApplicationModel.GetGoldenShotCount());
        Assert.Empty(game.Services.Store.Pending);
        Expected expected = Goods(product);
        // For "coins" this expects one pack more, the same cash and, as its PassLevel is null, the
        // earlier level; for "elitepass" the cash grows by VIP2BuyCash and the level becomes
        // EliteLevel.
        Assert.Equal((coins + expected.Coins, cash + expected.Cash, expected.PassLevel ?? passLevel), (Coins, Cash, PassLevel));
        Assert.Equal(1, ApplicationModel.GetIapCount());
        if (product == ProductIds.RemoveAdsFavor)
            Assert.True(ZNTAADManager.Instance.AdRemoved);

        // A second start on the same folder would add the goods again if the first had paid them
        // without settling the sale.
        game.Restart();
        UntilStore();
        Assert.Equal((coins + expected.Coins, cash + expected.Cash), (Coins, Cash));
        Assert.Equal(1, ApplicationModel.GetIapCount());
    }

    /// <summary>The goods that each buyer hands over live are the goods that a purchase delivered again after a restart pays.</summary>
    [Theory]
    [InlineData(ProductIds.RemoveAds)]
    [InlineData(ProductIds.CoinFavorPlus)]
    [InlineData("cash")]
    [InlineData("poolpass")]
    [InlineData(ProductIds.GoldenShot)]
    [InlineData(ProductIds.TopGradePieces)]
    [InlineData("rental")]
    public void A_purchase_delivered_again_pays_the_goods_that_its_buyer_does(string product)
    {
        Buy(product);
        // The live purchase is read after a restart too, so that both snapshots show goods that
        // were loaded from disk.
        game.Restart();
        UntilStore();
        string live = Snapshot();

        // The second run begins with a fresh game at home; buying again in the first would add to
        // goods it already has.
        game.Dispose();
        game = HeadlessGame.AtHome();
        UntilStore();
        string? copy = null;
        ZNTAInAppPurchasing.PurchaseCompleted += _ => copy ??= CopyData();
        Buy(product);
        StartOn(copy!);

        Assert.Equal(live, Snapshot());
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("No goods are known"));
    }

    /// <summary>Saving that begins to fail while nothing waits to be saved is found out when the order is committed.</summary>
    [Theory]
    [MemberData(nameof(EveryProduct))]
    public void A_purchase_tapped_once_saving_fails_unseen_is_refused_with_the_notice_and_nothing_is_sold(string product)
    {
        string before = Snapshot();
        // Gives anything still waiting to be saved time to be written, so that the fault set next
        // is not met before the purchase.
        game.Wait(0.1f);
        StorageFaults.Set(Prefs.FileName, StorageFault.DiskFull);
        // The fault is set but not yet noticed. Were it known already, the test would no longer
        // reach the case where committing the order discovers it.
        Assert.Equal(StorageFault.None, Prefs.SaveFault);
        // Place and not Buy, which would wait for a store sheet that must not appear. The order is
        // still accepted here; the refusal comes afterwards.
        Place(product);
        game.Until("Progress Not Saved", seconds: 2);
        game.Wait(1);

        Assert.False(game.CanTap("Confirm"));
        Assert.Empty(game.Services.Store.Pending);
        Assert.Equal(before, Snapshot());
        // Copied while saving still fails, so the copy holds just what reached the disk; the fault
        // is lifted before the new game has to save.
        string copy = CopyData();
        StorageFaults.Clear();
        StartOn(copy);
        Assert.Equal(before, Snapshot());
        Assert.Equal(0, ApplicationModel.GetIapCount());
    }

    /// <summary>The server's copy of a signed-in player's profile never holds goods that the device has not saved.</summary>
    [Fact]
    public void A_signed_in_players_purchase_cut_off_once_the_server_has_stored_its_upload_is_paid_once()
    {
        SignIn();
        int coins = Coins;
        (bool sold, string? copy) = (false, null);
        // Receives the path of each committed database. The flag stays set from the first store.db
        // commit on, and the next server.db commit takes the copy: with server.db, store.db,
        // server.db in turn, the third one does, and an upload from before the sale is passed
        // over.
        Action<string> copyAtStore = path =>
        {
            sold |= Path.GetFileName(path) == "store.db";
            if (sold && Path.GetFileName(path) == "server.db")
                copy ??= CopyData();
        };
        StorageFaults.Committed += copyAtStore;
        try
        {
            Buy("coins");
        }
        finally
        {
            // The event is static, so the handler is taken off even when Buy fails.
            StorageFaults.Committed -= copyAtStore;
        }

        Assert.NotNull(copy);
        StartOn(copy);
        // Shows that the copy starts as the signed-in player; as a guest, the server's profile
        // would play no part.
        Assert.Equal("facebook", ApplicationModel.GetLocalData().unionPlatform);
        Assert.Equal(coins + FirstCoinPack.number, Coins);
        Assert.Equal(1, ApplicationModel.GetIapCount());
        Assert.Empty(game.Services.Store.Pending);
    }

    /// <summary>A device whose own record of a sale is older than the server's copy learns from the copy that it was paid.</summary>
    [Fact]
    public void A_sale_whose_goods_are_in_an_adopted_profile_is_only_confirmed()
    {
        SignIn();
        int coins = Coins;
        // The device as it was before the sale, signed in already; its preferences are put back
        // further down.
        string before = CopyData();
        // The store's file fails from the completion on, so the sale can't be marked as confirmed
        // and stays pending.
        ZNTAInAppPurchasing.PurchaseCompleted += _ => StorageFaults.Set("store.db", StorageFault.DiskFull);
        Buy("coins");
        game.Wait(1);
        StorageFaults.Clear();
        Assert.Single(game.Services.Store.Pending);

        // Stopped before copying, so that the folder no longer changes underneath.
        Runtime.Stop();
        string after = CopyData();
        // The empty suffix is the database itself, the others are SQLite's write-ahead log and its
        // index. The three are replaced as a set, since a newer log beside an older database would
        // not belong to it.
        foreach (string file in new[] { "", "-wal", "-shm" }.Select(suffix => Prefs.FileName + suffix))
        {
            File.Delete(Path.Combine(after, file));
            // File.Delete accepts a missing file but File.Copy does not, and the side files need
            // not exist.
            if (File.Exists(Path.Combine(before, file)))
                File.Copy(Path.Combine(before, file), Path.Combine(after, file));
        }

        StartOn(after);

        // One pack and not two: the goods came with the server's profile, and the pending sale
        // added nothing to them.
        Assert.Equal(coins + FirstCoinPack.number, Coins);
        Assert.Equal(1, ApplicationModel.GetIapCount());
        Assert.Empty(game.Services.Store.Pending);
    }

    [Fact]
    public void A_purchase_saved_but_never_confirmed_to_the_store_is_known_at_the_next_start_and_not_paid_again()
    {
        int coins = Coins;
        // Blocks the confirmation alone; preferences can still be written, so the goods are saved.
        ZNTAInAppPurchasing.PurchaseCompleted += _ => StorageFaults.Set("store.db", StorageFault.DiskFull);
        Buy(ProductIds.RemoveAdsFavor);
        StorageFaults.Clear();
        // Confirms the state that the test needs: goods handed over, sale still open at the store.
        Assert.Equal([ProductIds.RemoveAdsFavor], game.Services.Store.Pending.Select(deal => deal.Product));

        game.Restart();
        UntilStore();
        game.Wait(1);
        Assert.Equal(coins + BundleCoins, Coins);
        Assert.Equal(1, ApplicationModel.GetIapCount());
        Assert.Empty(game.Services.Store.Pending);

        // Once the sale is confirmed, a further start has nothing left to deliver.
        game.Restart();
        UntilStore();
        Assert.Equal(coins + BundleCoins, Coins);
    }

    [Fact]
    public void A_damaged_store_record_is_no_refund_and_is_rebuilt_from_the_owned_list()
    {
        Buy(ProductIds.RemoveAds);
        string folder = game.DataFolder;
        // The game must let go of the files before they are replaced; the pattern takes the side
        // files of store.db along.
        Runtime.Stop();
        foreach (string file in Directory.GetFiles(folder, "store.db*"))
            File.Delete(file);

        File.WriteAllText(Path.Combine(folder, "store.db"), "not a database");
        game.Restart();
        UntilStore();
        // The second start reads what the first one wrote, so a record rebuilt only in memory
        // would not pass.
        game.Restart();
        UntilStore();

        Assert.True(ZNTAADManager.Instance.AdRemoved);
        Assert.True(ZNTAIAPCustomManager.Instance.IsProductWithIdOwned(ProductIds.RemoveAds));
        // The unreadable file is set aside under a new name, not thrown away.
        Assert.True(File.Exists(Path.Combine(folder, "store.db.damaged-1")));
    }

    /// <summary>However many starts after a lost store record end early, the first that reaches the store rebuilds it.</summary>
    [Theory]
    [InlineData("killed in its first frame", 1)]
    [InlineData("offline", 1)]
    [InlineData("store.db unwritable", 1)]
    [InlineData("killed in its first frame", 3)]
    [InlineData("offline", 3)]
    [InlineData("store.db unwritable", 3)]
    public void Removed_ads_stay_removed_when_starts_after_a_lost_store_record_end_early(string how, int starts)
    {
        Buy(ProductIds.RemoveAds);
        string folder = game.DataFolder;
        Runtime.Stop();
        foreach (string file in Directory.GetFiles(folder, "store.db*"))
            File.Delete(file);

        // StartCutShort leaves the runtime stopped each time, so the passes can follow one another
        // and the restart below begins from a stopped game.
        for (int start = 0; start < starts; start++)
            StartCutShort(how);

        game.Restart();
        UntilStore();
        // Repeated so that ownership is read from the rebuilt record and not only from the start
        // that rebuilt it.
        game.Restart();
        UntilStore();

        Assert.True(ZNTAIAPCustomManager.Instance.IsProductWithIdOwned(ProductIds.RemoveAds));
        Assert.True(ZNTAADManager.Instance.AdRemoved);
        Assert.Equal(1, Prefs.GetInt(ZNTAADManager.AdRemovedKey));
        Assert.Contains(ZNTAInAppPurchasing.GetOwnedProductLst(), owned => owned?.Id == ProductIds.RemoveAds);
    }

    [Fact]
    public void A_store_record_of_the_older_form_still_loads()
    {
        string folder = game.DataFolder;
        Runtime.Stop();
        foreach (string file in Directory.GetFiles(folder, "store.db*"))
            File.Delete(file);

        // A table of two columns, made after the present files are gone; the using closes it
        // before the game opens the same file.
        using (var older = Database.Open(Path.Combine(folder, "store.db"), "CREATE TABLE receipts (product TEXT PRIMARY KEY, deal TEXT)"))
            older.Execute("INSERT INTO receipts VALUES ($0, $1)", ProductIds.RemoveAds, "0123456789abcdef0123");

        game.Restart();
        UntilStore();

        Assert.True(ZNTAIAPCustomManager.Instance.IsProductWithIdOwned(ProductIds.RemoveAds));
        Assert.True(ZNTAADManager.Instance.AdRemoved);
        // The older record must also take a new sale, not merely be read.
        Buy(ProductIds.RemoveAdsFavor);
        Assert.True(ZNTAIAPCustomManager.Instance.IsProductWithIdOwned(ProductIds.RemoveAdsFavor));
    }

    /// <summary>The player cancelled nothing, and is told what happened instead.</summary>
    [Theory]
    [InlineData(StorageFault.DiskFull, "The disk is full, so this purchase could not be recorded. Nothing was charged.")]
    [InlineData(StorageFault.ReadOnly, "The store's file can't be written, so this purchase could not be recorded. Nothing was charged.")]
    public void A_store_that_cannot_record_a_sale_says_why_and_takes_nothing(StorageFault fault, string told)
    {
        int coins = Coins;
        // Set before the purchase, so the sheet still opens and the failure comes only when the
        // sale is to be recorded.
        StorageFaults.Set("store.db", fault);
        NoAdOffer.Bundle.Buy("test");
        game.Until(() => game.CanTap("Confirm"), "the store's sheet", seconds: 10);
        game.Tap("Confirm");
        game.Until(told, seconds: 5);
        game.Tap("OK");
        // The waiting notice has to go as well; a message over a purchase that never ends would
        // not do.
        game.Until(() => !game.Sees("Please Wait.."), "the purchase to end", seconds: 2);
        game.Wait(1);

        Assert.False(game.Sees("Purchase has been cancelled"));
        Assert.Empty(game.Services.Store.Pending);
        Assert.Equal(coins, Coins);
        Assert.False(ZNTAADManager.Instance.AdRemoved);
        Assert.Equal(0, ApplicationModel.GetIapCount());
    }

    [Fact]
    public void A_rewarded_ad_is_reported_only_once_its_reward_is_on_the_disk()
    {
        game.ShowPop("AdRewardPop");
        game.Until(() => ZNTAADCustom.IsRewardReady("free_cash") && game.CanTap("free_cash"), "a rewarded ad", seconds: 10);
        game.Tap("free_cash");
        game.Until(() => game.CanTap("Claim reward"), "the ad's end", seconds: 20);
        int cash = Cash;
        List<int> cashOnDiskWhenTold = [];
        // Wraps the service in use, so that the disk is read at the very moment of a report.
        Host.Provide<IAnalytics>(new Watched(Host.Get<IAnalytics>(), name =>
        {
            if (name is "obtain_cash" or "total_cash")
                cashOnDiskWhenTold.Add(CashOnDisk());
        }));

        game.Tap("Claim reward");
        game.Wait(1);

        Assert.Equal(cash + CashTimeFreshButton.add_cash, Cash);
        // Two reports are expected, both made with the new balance on disk. One sent before the
        // save would list the old balance, and a missing one would shorten the list.
        Assert.Equal([Cash, Cash], cashOnDiskWhenTold);
    }

    static int Coins => ApplicationModel.GetCurrentCoin();

    static int Cash => ApplicationModel.GetCurrentCash();

    static int PassLevel => PoolPassManager.Instance.GetPassVIPLevel();

    static CurrencyPack FirstCoinPack => ShopStock.Load().CoinPacks[0];

    /// <summary>
    /// Covers the products of CutOff. A null level means unchanged, golden shots are counted by the
    /// test itself, and the last arm is the remove-ads bundle, so another product added to CutOff
    /// needs its own arm.
    /// </summary>
    static Expected Goods(string product) => product switch
    {
        "coins" => new(FirstCoinPack.number, 0, null),
        "elitepass" => new(0, PoolPassManager.Instance.StaticData.VIP2BuyCash, PoolPassManager.EliteLevel),
        ProductIds.GoldenShot => new(0, 0, null),
        _ => new(BundleCoins, 0, null),
    };

    /// <summary>
    /// Queried at each use, so it gives the cue of the game now running; First throws when there is
    /// no such cue.
    /// </summary>
    static CueSkinData TopCue => ApplicationModel.GetCueSkinDataListByType(CueKind.Surprise).First(cue => cue.Grade == CueGrades.SSS);

    static CueSkinData RentalCue => ApplicationModel.TryGetCueSkinDataById(ApplicationModel.TimeCueId, out CueSkinData? cue)
        ? cue
        : throw new InvalidOperationException("no rental cue");

    /// <summary>What the purchases of these tests can change; a rental counts only as running or not.</summary>
    static string Snapshot()
    {
        PlayerSavedData data = ApplicationModel.LocalData;
        // An end time differs from run to run, so it is reduced to whether it still lies ahead.
        long now = TimeUtils.UTCCurrent();
        return Json.Write(new
        {
            data.CurrentCoin,
            data.CurrentCash,
            data.GoldenShotCount,
            data.CurrentCueId,
            Cues = data.CueSaveDataList.Select(cue => new { cue.Id, cue.Level, cue.Piece, Rented = cue.UseEndTime > now }),
            Pass = PassLevel,
            data.IapCount,
            data.IapSum,
            Ads = ZNTAADManager.Instance.AdRemoved,
            CoinFavor = (ApplicationModel.GetCoinFavorType(), ApplicationModel.IsCoinFavorTime()),
        });
    }

    /// <summary>
    /// Carries a purchase through the store's sheet and gives the goods a second to arrive. A test
    /// that expects no sheet calls Place instead.
    /// </summary>
    void Buy(string product)
    {
        Place(product);
        game.Until(() => game.CanTap("Confirm"), "the store's sheet", seconds: 10);
        game.Tap("Confirm");
        game.Wait(1);
    }

    /// <summary>
    /// Only places the order and fails if it is not accepted. The callback in each order is what
    /// its live buyer hands over, which tests compare with the goods paid after a restart.
    /// </summary>
    static void Place(string product)
    {
        CurrencyPack cash = ShopStock.Load().CashPacks[0];
        bool placed = product switch
        {
            "coins" => IapOrder.Place("test", FirstCoinPack.id, FirstCoinPack.price, () => ApplicationModel.AddCoin(FirstCoinPack.number)),
            "cash" => IapOrder.Place("test", cash.id, cash.price, () => ApplicationModel.AddCash(cash.number)),
            "elitepass" or "poolpass" => IapOrder.Place("test", ProductIds.Prefix + product, product == "elitepass" ? 9.99f : 4.99f, () => PoolPassManager.Instance.BuyVIP(
                product == "elitepass" ? PoolPassManager.EliteLevel : PoolPassManager.BasicLevel)),
            ProductIds.CoinFavorPlus => CoinOffer.Buy("test", product, 4.99f, CoinOffer.Plus),
            ProductIds.GoldenShot => IapOrder.Place("test", product, 1.99f, () =>
            {
                ApplicationModel.AddGoldenShotCount(3);
                LogManager.LogGoldenShotObtain(3, ApplicationModel.GetGoldenShotCount());
            }),
            ProductIds.TopGradePieces => IapOrder.Place("test", product, 9.99f, () =>
            {
                // The cue's id goes along as the item, since the product id is the same whichever
                // cue the pieces are for.
                ApplicationModel.AddCueSkinPiece(TopCue, 3);
                CoinOffer.MarkBought();
            }, item: TopCue.Id),
            "rental" => IapOrder.Place("test", RentalCue.parameterData.IapId, RentalCue.parameterData.PayNumber,
                () => RentalCuePop.RentAndUse(RentalCue, RentalCue.parameterData.UseTime), item: RentalCue.Id),
            _ => (product == ProductIds.RemoveAds ? NoAdOffer.Plain : NoAdOffer.Bundle).Buy("test"),
        };
        Assert.True(placed);
    }

    /// <summary>The data folder as a kill at this instant would leave it.</summary>
    string CopyData()
    {
        string copy = KilledCopy.Of(game.DataFolder);
        folders.Add(copy);
        return copy;
    }

    /// <summary>
    /// Starts once and ends before the store record can be rebuilt; each branch leaves the runtime
    /// stopped for the next start.
    /// </summary>
    void StartCutShort(string how)
    {
        switch (how)
        {
            case "killed in its first frame":
                game.Restart();
                Runtime.Stop();
                break;
            case "offline":
                game.Restart();
                game.Services.Offline = true;
                game.Wait(2);
                // Makes sure that the store was not reached; otherwise this start would not count
                // as cut short.
                Assert.False(ZNTAIAPCustomManager.Instance.IsInitialized());
                Runtime.Stop();
                break;
            default:
                // Set before the start, so that opening the record already meets it. The store
                // does come up here, and removed ads must hold although nothing can be written.
                StorageFaults.Set("store.db", StorageFault.ReadOnly);
                game.Restart();
                UntilStore();
                Assert.True(ZNTAADManager.Instance.AdRemoved);
                Assert.Equal(1, Prefs.GetInt(ZNTAADManager.AdRemovedKey));
                Runtime.Stop();
                // Lifted only after the stop, so this start never finds the file writable.
                StorageFaults.Clear();
                break;
        }
    }

    void SignIn()
    {
        // Null means no answer yet, which keeps a refusal (false) from being waited on until the
        // time runs out.
        bool? signedIn = null;
        UIExtension.Login("facebook", 0, result => signedIn = result);
        game.Tap("Continue");
        game.Until(() => signedIn is not null, "the sign-in", seconds: 10);
        Assert.True(signedIn);
        game.Wait(1);
    }

    /// <summary>As if the orders had never reached the disk.</summary>
    static void ForgetOrders(string folder)
    {
        // Without pooling, disposing the connection closes the file, so it is free for the game
        // that starts on this folder.
        using var file = new SqliteConnection($"Data Source={Path.Combine(folder, Prefs.FileName)};Pooling=false");
        file.Open();
        using SqliteCommand delete = file.CreateCommand();
        delete.CommandText = "DELETE FROM prefs WHERE key = 'ZNTA_IAP_PREF_OPEN_ORDERS'";
        // Exactly one row must go. With none, the case would silently repeat the one where the
        // order is kept.
        Assert.Equal(1, delete.ExecuteNonQuery());
    }

    void StartOn(string folder)
    {
        // Read before the old game is disposed, so that the new one carries on from the same
        // moment and timed offers keep their meaning.
        DateTimeOffset now = Time.UtcNow;
        game.Dispose();
        game = HeadlessGame.Launch(new GameOptions { DataFolder = folder, Now = now });
        game.UntilHome();
        UntilStore();
        game.Wait(1);
    }

    void UntilStore()
    {
        // Early in a start the instance may still be null; null == true is false, so the wait
        // simply goes on.
        game.Until(() => ZNTAIAPCustomManager.Instance?.IsInitialized() == true, "the store");
        game.Wait(0.5f);
    }

    /// <summary>The balance as a kill at this instant would leave it.</summary>
    int CashOnDisk()
    {
        // A connection of its own sees only what has been committed, and read-only mode keeps the
        // look from changing or creating the file.
        using var file = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, Prefs.FileName)};Mode=ReadOnly;Pooling=false");
        file.Open();
        using SqliteCommand query = file.CreateCommand();
        query.CommandText = $"SELECT value FROM prefs WHERE key = '{PrefKeys.Cash}'";
        // A missing row gives null, which Convert turns into 0.
        return Convert.ToInt32(query.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    sealed record Expected(int Coins, int Cash, int? PassLevel);

    /// <summary>The analytics service, with a word to the test at every report.</summary>
    sealed class Watched(IAnalytics service, Action<string> told) : IAnalytics
    {
        public void CheckDependencies(Action<DependencyStatus> done) => service.CheckDependencies(done);

        public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
        {
            // The test is told first, so it sees the disk as it stood when the report was made.
            told(name);
            service.LogEvent(name, parameters);
        }

        public void SetUserProperty(string name, string value)
        {
            // Properties reach the same callback as events, so a name is noticed whichever way it
            // is reported.
            told(name);
            service.SetUserProperty(name, value);
        }
    }
}
