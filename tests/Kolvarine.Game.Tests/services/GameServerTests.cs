/*
 * Tests the game's server through the calls the game itself makes, and in a few places through raw
 * requests or its database. The tests cover uids and save times, refusals, the binding of an
 * account to a device, and recovery when stored profiles or the whole file are lost. Profiles are
 * damaged by writing to the SQLite file in the data folder over a separate connection, after an
 * upload has stored them. In the recovery tests the device's own progress must survive and the
 * next upload, or the sign-in itself, must store it again.
 */
using Data;
using Kolvarine.Game.Tests.Online;
using Kolvarine.Services;

namespace Kolvarine.Game.Tests.Services;

public sealed class GameServerTests : OnlineTest
{
    [Fact]
    public void Every_registration_gives_a_new_uid_and_every_save_a_later_time()
    {
        string[] uids = [Register(), Register()];
        // The saves follow one another at once, yet each time must be strictly later than the one
        // before; equal times would fail.
        float[] times = [.. Enumerable.Range(0, 3).Select(_ => Succeed<PlayerSavedData>(WebDataController.UploadData).modifytime)];

        Assert.NotEqual(uids[0], uids[1]);
        Assert.All(uids, uid => Assert.Matches("^[0-9a-f]{24}$", uid));
        Assert.True(times[0] < times[1] && times[1] < times[2]);
    }

    [Fact]
    public void Bad_requests_get_a_scrambled_refusal_and_change_nothing()
    {
        string uid = Register();
        ApplicationModel.AddCoin(5);
        // The saved profile is the baseline: after all the refusals a download must match it in
        // full.
        PlayerSavedData saved = Succeed<PlayerSavedData>(WebDataController.UploadData);
        INetwork network = Host.Get<INetwork>();
        // Each request is wrong in its own way: no signature, a region changed after signing, a
        // league request with nothing added to it, an unknown path, data that is not base 64, and
        // data that unscrambles to a JSON array instead of a profile.
        WebRequest[] requests =
        [
            network.Get(new UrlLocator("register", true).CreateUrl(use_sign: false)),
            network.Get(new UrlLocator("register", true).CreateUrl(use_sign: true).Replace("region=US", "region=DE")),
            network.Get(new UrlLocator("getLeagueInfo", true).CreateUrl(use_sign: true)),
            network.Get(new UrlLocator("nothing", true).CreateUrl(use_sign: true)),
            Upload("not base 64"),
            Upload(Convert.ToBase64String(GameDataEncryption.ScrambleToBytes("[1]"))),
        ];

        // A refusal is scrambled like any other reply, so it has to be unscrambled before its
        // non-zero status can be read.
        Assert.All(requests, request =>
            Assert.NotEqual(0, Json.Read<RespNullData>(GameDataEncryption.ScrambleToString(Finished(request).Bytes))!.Status));
        Assert.False(Await<int>(done => WebDataController.UpdateLeagueScore(-5, done)).isSucceed);
        Assert.Equal(saved.ToString(), Succeed<PlayerSavedData>(WebDataController.DownloadData).ToString());

        // Bypasses WebDataController to send data it would not produce. The uid and device id are
        // the right ones, which leaves the data as the only reason to refuse.
        WebRequest Upload(string data) => network.Post(
            new UrlLocator("saveUserProfile", true).CreateUrl(use_sign: false),
            new Dictionary<string, string> { ["uid"] = uid, ["uuid"] = Game.Device.UniqueId, ["data"] = data });
    }

    [Fact]
    public void Another_device_is_refused_until_it_signs_in_to_the_account()
    {
        string uid = Register();
        SignInWithFacebook();
        Game.Device.UniqueId = "another device";
        Assert.StartsWith("code[3]:", Await<PlayerSavedData>(WebDataController.UploadData).message);
        Assert.StartsWith("code[3]:", Await<PlayerSavedData>(WebDataController.DownloadData).message);
        // Closes the notice that the refusal raised, so that it does not stand in the way of the
        // sign-in.
        Game.Tap("Later");

        // The other device begins as a guest of its own. Signing in to the same Facebook account
        // then gives it the first uid, and its upload is accepted.
        Register();
        SignInWithFacebook();

        Assert.Equal(uid, Succeed<PlayerSavedData>(WebDataController.UploadData).uid);
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("[1]")]
    [InlineData("null")]
    public void A_profile_damaged_in_the_servers_file_counts_as_none_and_the_next_upload_mends_it(string profile)
    {
        string uid = Register();
        int coins = ApplicationModel.AddCoin(321);
        Succeed<PlayerSavedData>(WebDataController.UploadData);
        // Pooling is off so that disposing the connection really closes the file instead of
        // keeping a handle for reuse.
        using (var records = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(Game.DataFolder, LocalServices.ServerFileName)};Pooling=false"))
        {
            records.Open();
            using Microsoft.Data.Sqlite.SqliteCommand command = records.CreateCommand();
            // No WHERE clause: the profile of every player in the file is replaced.
            command.CommandText = "UPDATE players SET profile = $0";
            command.Parameters.AddWithValue("$0", profile);
            command.ExecuteNonQuery();
        }

        // The download succeeds although nothing readable is stored, and it must not wipe the
        // profile on the device.
        Assert.Equal(uid, Succeed<PlayerSavedData>(WebDataController.DownloadData).uid);
        Succeed<PlayerSavedData>(WebDataController.UploadData);

        // The tuple is evaluated from left to right, so the coins are read after the download has
        // been taken in, and would show it if the download had replaced them.
        Assert.Equal((uid, coins), (Succeed<PlayerSavedData>(WebDataController.DownloadData).uid, ApplicationModel.GetCurrentCoin()));
    }

    /// <summary>
    /// "{}" is valid JSON and an object, but it has to count as unreadable just as the broken text
    /// does; adopting it would replace the guest's progress with an empty profile.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("[1]")]
    [InlineData("{}")]
    public void Signing_in_to_an_account_whose_stored_profile_is_unreadable_keeps_the_devices_progress_and_stores_it_afresh(string profile)
    {
        string owner = Register();
        SignInWithFacebook();
        Succeed<PlayerSavedData>(WebDataController.UploadData);
        StoreProfiles(profile);

        // Another device, where a guest has played, signs in to the same account.
        Game.Device.UniqueId = "another device";
        // The order matters: the account is dropped, a local profile loaded or begun, and a new
        // guest registered before the coins are added, so the 12,345 belong to the guest and not
        // to the owner.
        ApplicationModel.LogoutUnionId();
        ApplicationModel.LoadOrInit();
        Register();
        int coins = ApplicationModel.AddCoin(12_345);
        Assert.True(SignInWithFacebook().isSucceed);

        // The account's uid wins, but the progress is the guest's, as the account has none that
        // can be read.
        Assert.Equal((owner, coins), (ApplicationModel.Uid, ApplicationModel.GetCurrentCoin()));
        Assert.Contains(Game.LogLines, line => line.Contains("the signing-in device's progress is stored afresh"));
        PlayerSavedData stored = Succeed<PlayerSavedData>(WebDataController.DownloadData);
        Assert.Equal((owner, coins), (stored.uid, stored.CurrentCoin));
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("null")]
    public void A_bound_account_whose_stored_profile_is_unreadable_keeps_its_own_at_every_download(string profile)
    {
        string uid = Register();
        SignInWithFacebook();
        int coins = ApplicationModel.AddCoin(777);
        Succeed<PlayerSavedData>(WebDataController.UploadData);
        StoreProfiles(profile);
        Restart();

        Succeed<PlayerSavedData>(WebDataController.DownloadData);
        // The second download runs with the local profile no longer marked as bound, to show that
        // keeping the device's progress does not hinge on that mark.
        ApplicationModel.GetLocalData().unionId = null;
        Succeed<PlayerSavedData>(WebDataController.DownloadData);

        Assert.Equal((uid, coins), (ApplicationModel.Uid, ApplicationModel.GetCurrentCoin()));
        Assert.Contains(Game.LogLines, line => line.Contains($"the stored profile of player {uid} is unreadable"));
    }

    /// <summary>
    /// Puts the given text in place of each stored profile. Call it after an upload: the UPDATE
    /// changes only rows that exist and would otherwise do nothing, without an error.
    /// </summary>
    void StoreProfiles(string profile)
    {
        using var records = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(Game.DataFolder, LocalServices.ServerFileName)};Pooling=false");
        records.Open();
        using Microsoft.Data.Sqlite.SqliteCommand command = records.CreateCommand();
        command.CommandText = "UPDATE players SET profile = $0";
        command.Parameters.AddWithValue("$0", profile);
        command.ExecuteNonQuery();
    }

    [Fact]
    public void A_lost_server_file_locks_nobody_out_and_the_next_upload_links_the_account_again()
    {
        string uid = Register();
        SignInWithFacebook();
        int coins = ApplicationModel.AddCoin(123);
        // The server must release the file before it is deleted; Restart then begins with none.
        Host.Get<GameServer>().Dispose();
        File.Delete(Path.Combine(Game.DataFolder, LocalServices.ServerFileName));
        Restart();

        // The server no longer knows this player, yet must not refuse the download. The upload
        // after it carries the profile, and the last download shows that the link to Facebook was
        // restored from it.
        Succeed<PlayerSavedData>(WebDataController.DownloadData);
        Succeed<PlayerSavedData>(WebDataController.UploadData);
        PlayerSavedData stored = Succeed<PlayerSavedData>(WebDataController.DownloadData);

        Assert.Equal((uid, coins, "facebook"), (stored.uid, stored.CurrentCoin, stored.unionPlatform));
    }
}
