/*
 * Takes a full game through the loss of its preferences and checks whose profile it has
 * afterwards. The usual path is Uploaded, which puts a known balance on the server, then Lose,
 * which damages the stopped game's file and restarts it, then Started, which waits for the account
 * step to end. StoredCoins looks into the server's database directly, apart from what the game
 * believes. The sale tests add a purchase that the store hands over again, so that restoring and
 * paying meet.
 */
using Kolvarine.Services;

namespace Kolvarine.Game.Tests.Online;

/// <summary>A profile that the preferences lose is fetched back from the copy this device last uploaded.</summary>
public sealed class ProfileRestoreTests : IDisposable
{
    /// <summary>
    /// Added before an upload so that the restored balance stands out from that of a fresh profile.
    /// </summary>
    const int Bought = 10_000;

    readonly List<string> folders = [];
    /// <summary>
    /// Not readonly, because the cut-off sale continues in a second game launched on a copied
    /// folder.
    /// </summary>
    HeadlessGame game = HeadlessGame.AtHome(new() { KeepLog = true });

    /// <summary>
    /// Worked out at each use, since the game and with it the data folder can be replaced during a
    /// test.
    /// </summary>
    string PrefsFile => Path.Combine(game.DataFolder, Prefs.FileName);

    public void Dispose()
    {
        // The faults are static and would reach into later tests. The game is then closed before
        // the copied folders are deleted, as it may still run in one of them.
        StorageFaults.Clear();
        game.Dispose();
        folders.ForEach(folder => Directory.Delete(folder, recursive: true));
    }

    [Theory]
    [MemberData(nameof(DataFileDamage.Kinds), MemberType = typeof(DataFileDamage))]
    public void A_guests_lost_profile_is_adopted_from_the_copy_this_device_uploaded_and_the_damaged_file_stays(string damage)
    {
        (string uid, int coins) = Uploaded();

        Lose(damage);
        List<string> endpoints = [];
        game.Services.Hosts.Received += request => endpoints.Add(request.Url.Segments[^1]);
        Started();

        Assert.Equal((uid, coins, ""), (ApplicationModel.Uid, ApplicationModel.GetCurrentCoin(), ApplicationModel.UnionId ?? ""));
        // The first profile request has to be the download; an upload ahead of it could put the
        // blank profile over the copy.
        Assert.Equal("getUserProfileByUid", endpoints.First(endpoint => endpoint.Contains("UserProfile", StringComparison.Ordinal)));
        // These two kinds of damage leave a file that is set aside under a new name; with the
        // other kinds no such file is expected.
        Assert.Equal(damage is "truncated half-way" or "overwritten", File.Exists(PrefsFile + ".damaged-1"));
        Assert.Contains(game.LogLines, line => line.Contains("adopted from the server's copy"));
    }

    /// <summary>The account's copy is the one to fetch back from the sign-in on, before any upload.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_signed_in_players_lost_profile_comes_back_signed_in(bool uploadedSince)
    {
        game.Tap("Settings");
        game.Tap("SettingPop/Login with Facebook");
        game.Tap("Continue");
        game.Until(() => game.CanTap("SettingPop/Log out"), "the account to be signed in");
        (string uid, int coins) = uploadedSince ? Uploaded() : (ApplicationModel.Uid!, ApplicationModel.GetCurrentCoin());
        string account = ApplicationModel.UnionId!;

        Lose("overwritten");
        Started();

        Assert.Equal((uid, coins, account), (ApplicationModel.Uid, ApplicationModel.GetCurrentCoin(), ApplicationModel.UnionId));
        // The platform has to come back along with the account id, not just the id.
        Assert.Equal(UnionUserInfo.Facebook, ApplicationModel.GetModifyData().unionInfo?.union_platform);
    }

    /// <summary>Nothing of the blank profile reaches the server meanwhile, and a later start still fetches the copy.</summary>
    [Fact]
    public void With_the_server_out_of_reach_the_game_waits_for_the_copy_and_never_overwrites_it()
    {
        (string uid, int coins) = Uploaded();

        Lose("overwritten");
        game.Services.Offline = true;
        // The fifth retry uses up the download's attempts, after which the ways in are offered.
        for (int attempt = 0; attempt < 5; attempt++)
        {
            game.Until(() => game.CanTap("Retry"), "the download's retry");
            game.Tap("Retry");
        }

        game.Until(() => game.CanTap("Guest"), "the ways in");
        // "Guest" must not start a new profile here: it leads back to the download, which fails
        // again.
        game.Tap("Guest");
        game.Until(() => game.CanTap("Retry"), "the download's retry");
        Assert.NotEqual(nameof(MainMenu), game.Window);

        game.Services.Offline = false;
        // Read from the server's own file, so this shows that neither the retries nor the tap on
        // "Guest" changed the copy.
        Assert.Equal(coins, StoredCoins(uid));
        // No damage is done this time. The profile is still missing from the first loss, and the
        // game has to remember to fetch it.
        game.Restart();
        Started();

        Assert.Equal((uid, coins), (ApplicationModel.Uid, ApplicationModel.GetCurrentCoin()));
    }

    [Fact]
    public void After_a_logout_a_lost_profile_starts_anew_and_the_account_stays_the_servers()
    {
        game.Tap("Settings");
        game.Tap("SettingPop/Login with Facebook");
        game.Tap("Continue");
        game.Until(() => game.CanTap("SettingPop/Log out"), "the account to be signed in");
        (string uid, int coins) = Uploaded();
        game.Tap("SettingPop/Log out");
        game.Until(() => string.IsNullOrEmpty(ApplicationModel.UnionId), "the logout");

        Lose("overwritten");
        game.Until(() => game.CanTap("Guest"), "the ways in");

        // A logged-out device has no claim on the account's profile, so it gets a new uid while
        // the server keeps the old balance.
        Assert.NotEqual(uid, ApplicationModel.Uid);
        Assert.Equal(coins, StoredCoins(uid));
    }

    /// <summary>
    /// A sale cut off before its goods were saved is handed over again at the start that restores: paid once onto the copy
    /// adopted, which the upload before the sale did not hold.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sale_handed_over_again_at_the_restoring_start_is_paid_once_onto_the_adopted_copy(bool copyComesLate)
    {
        (string uid, int coins) = Uploaded();
        game.Until(() => ZNTAIAPCustomManager.Instance?.IsInitialized() == true, "the store");
        CurrencyPack pack = ShopStock.Load().CoinPacks[0];
        string? cut = null;
        // Copies the folder at the moment the purchase completes, as a killed process would leave
        // it. The ??= keeps the first copy if the event comes again.
        ZNTAInAppPurchasing.PurchaseCompleted += _ => cut ??= CopyData();
        Assert.True(IapOrder.Place("test", pack.id, pack.price, () => ApplicationModel.AddCoin(pack.number)));
        game.Until(() => game.CanTap("Confirm"), "the store's sheet", seconds: 10);
        game.Tap("Confirm");
        game.Until(() => cut is not null, "the sale");

        // Taken before the game is disposed, so that the second game goes on from the same time.
        DateTimeOffset now = Time.UtcNow;
        game.Dispose();
        // Runs in the copied folder, which lies at the point between the sale and the saving of
        // its goods.
        game = HeadlessGame.Launch(new GameOptions { DataFolder = cut, Now = now, KeepLog = true });
        Lose("overwritten");
        if (copyComesLate)
        {
            // The first answer is lost: the store has all the time it needs to hand the sale over before the copy comes.
            bool lost = false;
            // Set after Lose, since that restarts the game. A single download answer is replaced
            // by a 503; later ones pass unchanged.
            game.Services.Hosts.Tamper = (request, reply) =>
            {
                if (lost || !request.Url.AbsolutePath.EndsWith("getUserProfileByUid", StringComparison.Ordinal))
                    return reply;

                lost = true;
                return new(System.Net.HttpStatusCode.ServiceUnavailable, []);
            };
            game.Until(() => game.CanTap("Retry"), "the download's retry");
            game.Wait(3);
            game.Tap("Retry");
        }

        Started();
        game.Wait(2);

        // The pack appears exactly once: paying before the adoption would lose it, and paying
        // twice would add it again.
        Assert.Equal((uid, coins + pack.number), (ApplicationModel.Uid, ApplicationModel.GetCurrentCoin()));
        Assert.Empty(game.Services.Store.Pending);
        // Another start checks that the payment was saved and is not repeated.
        game.Restart();
        Started();
        Assert.Equal(coins + pack.number, ApplicationModel.GetCurrentCoin());
    }

    /// <summary>A sale whose goods the uploaded copy holds, and which the store could not close, is only closed.</summary>
    [Fact]
    public void A_sale_that_the_adopted_copy_holds_is_not_paid_again_when_the_store_hands_it_over()
    {
        game.Until(() => ZNTAIAPCustomManager.Instance?.IsInitialized() == true, "the store");
        CurrencyPack pack = ShopStock.Load().CoinPacks[0];
        bool storeFails = false;
        // Fails one commit of store.db after the purchase completes and then switches itself off,
        // so the goods are saved while the store cannot record the sale as closed.
        StorageFaults.CommitFault = path =>
        {
            if (!storeFails || Path.GetFileName(path) != "store.db")
                return StorageFault.None;

            storeFails = false;
            return StorageFault.DiskFull;
        };
        ZNTAInAppPurchasing.PurchaseCompleted += _ => storeFails = true;
        Assert.True(IapOrder.Place("test", pack.id, pack.price, () => ApplicationModel.AddCoin(pack.number)));
        game.Until(() => game.CanTap("Confirm"), "the store's sheet", seconds: 10);
        game.Tap("Confirm");
        game.Wait(2);
        // Confirms the starting point: the player has the coins, yet the store still holds the
        // sale open.
        Assert.Single(game.Services.Store.Pending);
        (string uid, int coins) = Uploaded(bought: 0);

        Lose("overwritten");
        Started();
        game.Wait(2);

        // The balance equals the uploaded one, so the sale was recognised from the adopted copy
        // and closed without paying.
        Assert.Equal((uid, coins), (ApplicationModel.Uid, ApplicationModel.GetCurrentCoin()));
        Assert.Empty(game.Services.Store.Pending);
    }

    /// <summary>
    /// Registers the copy for deletion in Dispose.
    /// </summary>
    string CopyData()
    {
        string copy = KilledCopy.Of(game.DataFolder);
        folders.Add(copy);
        return copy;
    }

    /// <summary>Until the account step is over: home for a returning player, the ways in for a new one.</summary>
    void Started()
    {
        game.Until(() => game.Window == nameof(MainMenu) || game.CanTap("Guest"), "the home screen or the ways in");
        if (game.Window == nameof(MainMenu))
            game.UntilHome();
    }

    (string Uid, int Coins) Uploaded(int bought = Bought)
    {
        ApplicationModel.AddCoin(bought);
        WebResult<PlayerSavedData>? upload = null;
        WebDataController.UploadData(result => upload = result);
        game.Until(() => upload is not null, "the upload");
        Assert.True(upload!.isSucceed, upload.message);
        return (ApplicationModel.Uid!, ApplicationModel.GetCurrentCoin());
    }

    /// <summary>Stops the game, damages or deletes its preferences as it lies stopped, and starts it again.</summary>
    void Lose(string damage)
    {
        // Stopping comes first: a running game could save its preferences again and undo the
        // damage.
        Runtime.Stop();
        DataFileDamage.Apply(PrefsFile, damage);
        game.Restart();
    }

    /// <summary>The coins of the server's stored copy, read from its file.</summary>
    int StoredCoins(string uid)
    {
        // Without pooling the connection lets go of the file when disposed, so it cannot hinder
        // the game or the deletion of the folder.
        using var records = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(game.DataFolder, LocalServices.ServerFileName)};Pooling=false");
        records.Open();
        using Microsoft.Data.Sqlite.SqliteCommand command = records.CreateCommand();
        command.CommandText = "SELECT json_extract(profile, '$.CurrentCoin') FROM players WHERE uid = $0";
        command.Parameters.AddWithValue("$0", uid);
        // A uid without a row gives null, which converts to 0.
        return Convert.ToInt32(command.ExecuteScalar());
    }
}
