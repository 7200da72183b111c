using Kolvarine.Game.Tests.Online;

namespace Kolvarine.Game.Tests.Services;

/// <summary>A device that draws a new id for a folder that keeps none, as the window does.</summary>
public sealed class DeviceIdTests : OnlineTest
{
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
        ApplicationModel.LoadAppVersionAndDeviceId();
        ApplicationModel.CheckAppVersionAndDeviceId();
        Game.Step();

        File.Delete(IdFile);
        if (damage == "empty")
            File.WriteAllText(IdFile, "");
        else if (damage == "garbled")
            File.WriteAllBytes(IdFile, [0x5e, 0xed, 0x00, 0xff, 0x0a]);
        else if (damage == "a folder")
            Directory.CreateDirectory(IdFile);

        for (int start = 0; start < 2; start++)
        {
            Restart();
            Assert.Equal(id, Game.Device.UniqueId);
            Assert.Equal(uid, Succeed<PlayerSavedData>(WebDataController.UploadData).uid);
        }

        Assert.Equal(damage == "a folder", Directory.Exists(IdFile));
        Assert.Equal(damage is "empty" or "garbled", File.Exists(IdFile + ".damaged-1"));
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("   at "));
    }

    [Fact]
    public void A_folder_made_under_another_device_keeps_that_devices_id_and_a_fresh_one_keeps_its_own()
    {
        File.WriteAllText(IdFile, "0F1E2D3C-4B5A-6978-8796-A5B4C3D2E1F0");
        Restart();
        Assert.Equal("0f1e2d3c4b5a69788796a5b4c3d2e1f0", Game.Device.UniqueId);

        File.Delete(IdFile);
        Restart();
        string drawn = Game.Device.UniqueId;
        Restart();
        Assert.Equal(drawn, Game.Device.UniqueId);
        Assert.Equal(drawn, File.ReadAllText(IdFile));
    }
}
