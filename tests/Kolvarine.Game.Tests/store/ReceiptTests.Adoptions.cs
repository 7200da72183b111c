using System.Net;
using System.Text.Json.Nodes;
using Kolvarine.Services;

namespace Kolvarine.Game.Tests.Store;

// No profile that replaces the live one drops a sale that was paid, nor pays one twice, on one device or two.
public sealed partial class ReceiptTests
{
    const string SecondDevice = "5eed0000c0ffee00seconddevice";

    [Fact]
    public void A_guests_coin_pack_bought_after_a_log_out_stays_when_the_account_is_signed_in_again()
    {
        SignIn();
        Buy("coins");
        int account = Coins;
        LogOut();
        Await<ResgisterData>(WebDataController.Register);
        Buy("coins");

        SignIn();

        Assert.Equal(account + FirstCoinPack.number, Coins);
        Assert.Equal(2, ApplicationModel.GetIapCount());
        Assert.Equal(account + FirstCoinPack.number, Await<PlayerSavedData>(WebDataController.DownloadData).data!.CurrentCoin);
        game.Restart();
        UntilStore();
        Assert.Equal(account + FirstCoinPack.number, Coins);
        Assert.Empty(game.Services.Store.Pending);
    }

    [Fact]
    public void A_guest_on_a_second_device_keeps_the_bundle_when_signing_in_to_an_existing_account()
    {
        ApplicationModel.AddCoin(1000);
        SignIn();
        int account = Coins;

        OnSecondDevice();
        Buy(ProductIds.RemoveAdsFavor);
        SignIn();

        Assert.Equal(account + BundleCoins, Coins);
        Assert.Equal(1, ApplicationModel.GetIapCount());
        Assert.True(ZNTAADManager.Instance.AdRemoved);
        Assert.Equal(account + BundleCoins, Await<PlayerSavedData>(WebDataController.DownloadData).data!.CurrentCoin);
    }

    [Fact]
    public void An_account_played_on_two_devices_is_paid_once_for_each_sale_on_either()
    {
        SignIn();
        Buy("coins");
        string first = CopyData();

        OnSecondDevice();
        SignIn();
        Buy("coins");
        int both = Coins;

        BackTo(first);

        Assert.Equal(both, Coins);
        Assert.Equal(2, ApplicationModel.GetIapCount());
    }

    /// <summary>The server stored the copy but its answer was lost, so the device's own time says the copy is newer than it.</summary>
    [Fact]
    public void A_copy_of_its_own_whose_answer_was_lost_is_not_adopted_over_what_the_device_did_after_sending_it()
    {
        SignIn();
        game.Services.Hosts.Tamper = (request, reply) =>
            request.Path.EndsWith("saveUserProfile", StringComparison.Ordinal) ? new LocalReply(HttpStatusCode.GatewayTimeout, []) : reply;
        Assert.False(Await<PlayerSavedData>(WebDataController.UploadData).isSucceed);
        game.Services.Hosts.Tamper = null;
        ApplicationModel.AddCoin(500);
        StorageFaults.Set(LocalServices.ServerFileName, StorageFault.DiskFull);
        Buy("coins");
        StorageFaults.Clear();
        int coins = Coins;

        game.Restart();
        game.UntilHome();
        UntilStore();

        Assert.Equal(coins, Coins);
        Assert.Equal(1, ApplicationModel.GetIapCount());
        Assert.Equal(coins, Await<PlayerSavedData>(WebDataController.DownloadData).data!.CurrentCoin);
    }

    /// <summary>An older version's upload names no products and no copy; the ids it lists count as paid all the same.</summary>
    [Fact]
    public void A_record_of_an_older_version_is_adopted_and_the_sales_it_lists_are_not_paid_again()
    {
        Buy("coins");
        JsonObject older = JsonNode.Parse(ApplicationModel.GetLocalData().ToString())!.AsObject();
        older.Remove(nameof(PlayerSavedData.IapDeliveredProducts));
        older.Remove(nameof(PlayerSavedData.CopyMark));
        older[nameof(PlayerSavedData.CurrentCoin)] = 4242;

        Assert.False(ApplicationModel.SaveServerData(Json.Read<PlayerSavedData>(older.ToJsonString())!));

        Assert.Equal((4242, 1), (Coins, ApplicationModel.GetIapCount()));
        game.Restart();
        UntilStore();
        Assert.Equal((4242, 1), (Coins, ApplicationModel.GetIapCount()));
    }

    /// <summary>The store hands a sale over again at every start until it has closed it, however many others come meanwhile.</summary>
    [Fact]
    public void A_sale_the_store_could_not_close_is_not_paid_again_after_many_more_sales()
    {
        const int Later = 70;
        bool closing = true;
        ZNTAInAppPurchasing.PurchaseCompleted += _ =>
        {
            if (closing)
                StorageFaults.Set("store.db", StorageFault.DiskFull);
        };
        Buy("coins");
        closing = false;
        StorageFaults.Clear();
        Assert.Single(game.Services.Store.Pending);
        for (int sale = 0; sale < Later; sale++)
            Buy("coins");

        int coins = Coins;
        game.Restart();
        UntilStore();
        game.Wait(1);

        Assert.Equal(coins, Coins);
        Assert.Equal(1 + Later, ApplicationModel.GetIapCount());
        Assert.Empty(game.Services.Store.Pending);
    }

    /// <summary>A profile mended from the server names what was bought for good, so a store that lost its own record as well rebuilds it.</summary>
    [Fact]
    public void Removed_ads_come_back_when_the_profile_and_the_stores_record_are_lost_together()
    {
        Buy(ProductIds.RemoveAds);
        Assert.True(Await<PlayerSavedData>(done => WebDataController.UploadData(done)).isSucceed);
        string folder = game.DataFolder;
        Runtime.Stop();
        foreach (string file in Directory.GetFiles(folder, "store.db*").Concat(Directory.GetFiles(folder, Prefs.FileName + "*")))
            File.Delete(file);

        game.Restart();
        game.UntilHome();
        UntilStore();

        Assert.True(ZNTAIAPCustomManager.Instance.IsProductWithIdOwned(ProductIds.RemoveAds));
        Assert.True(ZNTAADManager.Instance.AdRemoved);
    }

    /// <summary>A copy of the profile waits for commits that keep failing only so long, then its callers hear no and may try again.</summary>
    [Fact]
    public void A_copy_of_the_profile_that_cannot_be_saved_first_is_given_up_rather_than_waited_for_for_ever()
    {
        StorageFaults.CommitFault = path => Path.GetFileName(path) == Prefs.FileName ? StorageFault.DiskFull : StorageFault.None;
        ApplicationModel.AddCoin(500);
        List<string> sent = [];
        game.Services.Hosts.Received += request => sent.Add(request.Url.Segments[^1]);

        WebResult<PlayerSavedData> upload = Await<PlayerSavedData>(done => WebDataController.UploadData(done), seconds: 30);

        Assert.False(upload.isSucceed);
        Assert.Contains("cannot be saved", upload.message);
        Assert.DoesNotContain("saveUserProfile", sent);
    }

    WebResult<T> Await<T>(Action<Action<WebResult<T>>> operation, float seconds = 10)
    {
        WebResult<T>? outcome = null;
        operation(result => outcome = result);
        game.Until(() => outcome is not null, "the server's answer", seconds);
        return outcome!;
    }

    void LogOut()
    {
        bool? loggedOut = null;
        WebDataController.UploadAndLogOut(done => loggedOut = done);
        game.Until(() => loggedOut is not null, "the log-out", seconds: 10);
        Assert.True(loggedOut);
        Assert.Null(ApplicationModel.Uid);
    }

    /// <summary>Stops this device and starts a returning guest on another, which reaches the same game server.</summary>
    void OnSecondDevice()
    {
        string first = CopyData();
        string second = Directory.CreateTempSubdirectory("kolvarine-second-").FullName;
        folders.Add(second);
        CarryServer(first, second);
        DateTimeOffset now = Time.UtcNow;
        game.Dispose();
        game = HeadlessGame.AtHome(new GameOptions { DataFolder = second, Now = now, Seed = 2, Device = new() { UniqueId = SecondDevice } });
        UntilStore();
    }

    /// <summary>Stops this device and starts again the one that the folder holds, with the game server as this one left it.</summary>
    void BackTo(string folder)
    {
        CarryServer(CopyData(), folder);
        StartOn(folder);
    }

    static void CarryServer(string from, string to)
    {
        foreach (string file in Directory.GetFiles(to, LocalServices.ServerFileName + "*"))
            File.Delete(file);

        foreach (string file in Directory.GetFiles(from, LocalServices.ServerFileName + "*"))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
