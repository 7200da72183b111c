using Kolvarine.Services;

namespace Kolvarine.Game.Tests.App.Startup;

/// <summary>A data file that can be neither opened nor made stops the start with one plain line that names it.</summary>
public sealed class DataFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kolvarine-files-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(Prefs.FileName)]
    [InlineData("journal.db")]
    [InlineData("store.db")]
    [InlineData(LocalServices.ServerFileName)]
    public void A_folder_in_place_of_a_data_file_is_refused_by_name(string file)
    {
        Directory.CreateDirectory(Path.Combine(folder, file));

        var refusal = Assert.Throws<StartupException>(() => HeadlessGame.Launch(new() { DataFolder = folder }).Dispose());

        Assert.StartsWith($"The data file {Path.Combine(folder, file)} cannot be opened", refusal.Message);
        Directory.Delete(Path.Combine(folder, file));
        HeadlessGame.Launch(new() { DataFolder = folder }).Dispose();
    }
}
