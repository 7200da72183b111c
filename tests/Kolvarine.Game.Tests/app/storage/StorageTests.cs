/*
 * Tests cache files and typed preferences on disk. Cache paths are built from a name and must stay
 * inside the cache folder, while preferences must come back with the same type and value after a
 * restart.
 */
namespace Kolvarine.Game.Tests.App;

public sealed class StorageTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Covers a step upward, one hidden behind a subfolder, a neighbouring folder, an absolute path
    /// and an empty name.
    /// </summary>
    [Theory]
    [InlineData("../preferences.db")]
    [InlineData("pictures/../../preferences.db")]
    [InlineData("../cache-other/a.png")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void A_cache_name_may_not_leave_the_cache_folder(string name) =>
        Assert.Throws<ArgumentException>(() => FileUtils.GetCachePath(name));

    [Fact]
    public void A_shorter_write_cuts_off_the_old_tail()
    {
        string path = FileUtils.GetCachePath("picture.png");

        FileUtils.Write(path, [1, 2, 3]);
        // One byte over three must leave [9], not [9, 2, 3].
        FileUtils.Write(path, [9]);

        Assert.Equal([9], FileUtils.Read(path));
    }

    [Fact]
    public void Preferences_keep_their_types_through_a_restart()
    {
        IPref prefs = NormalPlayerPref.Instance;
        prefs.Set("count", 3);
        prefs.Set("rate", 0.5f);
        prefs.Set("name", "Ada");
        // The bounds are out of order on purpose: they come back as written, not sorted.
        prefs.Set("range", new Range<int>(5, 2));

        game.Restart();

        Assert.Equal((3, 0.5f, "Ada"), (Prefs.GetInt("count"), Prefs.GetFloat("rate"), Prefs.GetString("name")));
        Assert.Equal((3, 0.5f, "Ada"), (prefs.Get<int>("count"), prefs.Get<float>("rate"), prefs.Get<string>("name")));
        Assert.Equal("[5,2]", $"{prefs.Get<Range<int>>("range")}");
    }

    [Fact]
    public void A_missing_record_is_a_copy_of_the_default()
    {
        List<int> fallback = [1, 2];

        List<int>? read = NormalPlayerPref.Instance.Get("missing", fallback);

        Assert.Equal(fallback, read);
        // A separate list, so changing what was read leaves the caller's default alone.
        Assert.NotSame(fallback, read);
    }
}
