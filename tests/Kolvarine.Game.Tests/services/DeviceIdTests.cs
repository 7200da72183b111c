/*
 * Checks how a device keeps its id across starts and what follows when the server does not
 * recognise it. The id lives in a file in the data folder with the preferences behind it, and the
 * first tests damage or replace that file and restart. The others register, change the id in the
 * running game and follow the notice the player gets: sign in again if the account is bound, or go
 * on as a new guest if not.
 */
using Kolvarine.Game.Tests.Online;

namespace Kolvarine.Game.Tests.Services;

/// <summary>A device that draws a new id for a folder that keeps none, as the window does.</summary>
public sealed class DeviceIdTests : OnlineTest
{
    /// <summary>
    /// NewId is random here, so an id that was not restored shows up as a different one. The log is
    /// kept for the check on stack traces.
    /// </summary>
    public DeviceIdTests() : base(new() { KeepLog = true, Device = new HeadlessDevice { NewId = () => Guid.NewGuid().ToString("N") } })
    {
    }

    string IdFile => Path.Combine(Game.DataFolder, DeviceIds.FileName);

    public static TheoryData<string> Damages => ["lost", "empty", "garbled", "a folder"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_lost_or_damaged_id_file_is_restored_from_the_preferences_and_the_server_still_knows_the_device(string damage)
    {
        string uid = Register();
        string id = Game.Device.UniqueId;
        // These run while the id is still intact, because the preferences are where it must come
        // back from once the file is gone.
        ApplicationModel.LoadAppVersionAndDeviceId();
        ApplicationModel.CheckAppVersionAndDeviceId();
        Game.Step();

        // This alone is the "lost" case, which has no branch below; the other cases put something
        // in the file's place.
        File.Delete(IdFile);
        if (damage == "empty")
            File.WriteAllText(IdFile, "");
        else if (damage == "garbled")
            File.WriteAllBytes(IdFile, [0x5e, 0xed, 0x00, 0xff, 0x0a]);
        else if (damage == "a folder")
            Directory.CreateDirectory(IdFile);

        // The second start shows that the first restoration lasts. In the folder case the file's
        // place stays taken, so the id has to come from the preferences both times.
        for (int start = 0; start < 2; start++)
        {
            Restart();
            Assert.Equal(id, Game.Device.UniqueId);
            Assert.Equal(uid, Succeed<PlayerSavedData>(WebDataController.UploadData).uid);
        }

        // A folder in the file's place is left standing. A file with unusable content is set aside
        // as ".damaged-1", while a missing one leaves nothing to set aside. No stack trace may
        // reach the log in any case.
        Assert.Equal(damage == "a folder", Directory.Exists(IdFile));
        Assert.Equal(damage is "empty" or "garbled", File.Exists(IdFile + ".damaged-1"));
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("   at "));
    }

    [Fact]
    public void A_folder_made_under_another_device_keeps_that_devices_id_and_a_fresh_one_keeps_its_own()
    {
        File.WriteAllText(IdFile, "0F1E2D3C-4B5A-6978-8796-A5B4C3D2E1F0");
        Restart();
        // The dashes are dropped and the capitals lowered, giving 32 hex digits.
        Assert.Equal("0f1e2d3c4b5a69788796a5b4c3d2e1f0", Game.Device.UniqueId);

        File.Delete(IdFile);
        Restart();
        string drawn = Game.Device.UniqueId;
        Restart();
        Assert.Equal(drawn, Game.Device.UniqueId);
        // The id must be written as it is used, or the next start would draw another.
        Assert.Equal(drawn, File.ReadAllText(IdFile));
    }

    [Fact]
    public void A_refused_bound_device_is_told_once_what_to_do_and_signing_in_again_lets_it_back_in()
    {
        string uid = Register();
        SignInWithFacebook();
        Game.Device.UniqueId = "a0a0a0a0stranger";

        Assert.StartsWith("code[3]:", Await<PlayerSavedData>(WebDataController.UploadData).message);
        // A second refused request, and AssertToldOnce makes a third; together they may raise only
        // one notice.
        Assert.False(Await<LeagueInfo>(WebDataController.GetLeagueInfo).isSucceed);
        AssertToldOnce("Sign in again with Facebook");
        Game.Tap("Sign in with Facebook");
        Game.Until(() => Game.CanTap("Continue"), "the sign-in");
        Game.Tap("Continue");
        Game.Wait(1);

        Assert.Equal(uid, Succeed<PlayerSavedData>(WebDataController.UploadData).uid);
        Succeed<LeagueInfo>(WebDataController.GetLeagueInfo);
    }

    [Fact]
    public void A_refused_guest_goes_on_as_a_new_guest_with_the_progress_of_this_device()
    {
        string uid = Register();
        Game.Device.UniqueId = "a0a0a0a0stranger";
        // These coins are added after registering and the upload that follows is refused. Finding
        // the same total in the new guest's download shows that this device's progress was sent
        // under the new uid.
        int coins = ApplicationModel.AddCoin(77);

        Assert.StartsWith("code[3]:", Await<PlayerSavedData>(WebDataController.UploadData).message);
        AssertToldOnce("Start as a new guest");
        Game.Tap("Start as a new guest");
        Game.Wait(1);

        PlayerSavedData saved = Succeed<PlayerSavedData>(WebDataController.DownloadData);
        Assert.NotEqual(uid, saved.uid);
        Assert.Equal(coins, saved.CurrentCoin);
    }

    /// <summary>
    /// Sends one more request, which must be refused as well, then counts the notices on screen:
    /// Single fails on none and on two. The player must see advice, not a connection error or the
    /// raw code.
    /// </summary>
    void AssertToldOnce(string advice)
    {
        Assert.False(Await<PoolPassInfo>(WebDataController.GetCurrPoolPassInfo).isSucceed);
        Game.Wait(1);
        Assert.Single(Game.Texts, text => text == "This device is not recognised");
        Assert.Contains(Game.Texts, text => text.Contains(advice));
        Assert.DoesNotContain(Game.Texts, text => text.Contains("connection") || text.Contains("code["));
    }
}
