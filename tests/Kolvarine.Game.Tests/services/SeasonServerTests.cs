/*
 * Plays the season pass as a client of the local game server and checks the dates, reward tracks
 * and pictures it hands out. The constructor registers a player first; Season then asks for the
 * current season and Get fetches an address. Game.Skip moves the clock, and the season served must
 * follow it. AssertTrack checks the rewards, while ItemFiles turns them into the picture names
 * that the host must serve.
 */
using Kolvarine.Game.Tests.Online;
using Kolvarine.Services;

namespace Kolvarine.Game.Tests.Services;

public sealed class SeasonServerTests : OnlineTest
{
    public SeasonServerTests() => Register();

    [Fact]
    public void Season_follows_season_with_valid_rewards_of_its_own_and_all_its_pictures()
    {
        // Shared by the whole loop, so an address repeated within one season or in a later one
        // makes Add return false and fails the test.
        var seen = new HashSet<string>();
        for (int i = 0; i < Resources.Load<object[]>("Season/themes").Length; i++)
        {
            PoolPassInfo season = Season();
            Assert.InRange(TimeUtils.UTCCurrent(), season.startTime, season.endTime);
            AssertTrack(season.freeReward);
            AssertTrack(season.premiumReward);

            string[] files = [$"cup_{season.passId}.png", .. ItemFiles(season, "cue", "png"), .. ItemFiles(season, "avatar", "jpg")];
            string[] addresses = [season.bgImg, season.rewardBgImg, season.splitLineImg, season.entryImg, season.bgMaskImg];
            Assert.All(addresses.Concat(files.Select(Address)), address =>
            {
                Assert.True(seen.Add(address));
                Assert.NotNull(Sprite.Decode(address, Get(address).Bytes));
            });

            // Stops one second short of the end, where the same pass must still be served. The 2
            // seconds skipped afterwards lead one second past it, so the next turn meets the next
            // season.
            Game.Skip(season.endTime - TimeUtils.UTCCurrent() - 1);
            Assert.Equal(season.passId, Season().passId);
            Game.Skip(2);
        }
    }

    [Fact]
    public void A_calendar_put_right_brings_the_right_dates_season_back_and_a_later_season_met_keeps_its_pictures_also_when_the_file_is_lost()
    {
        PoolPassInfo left = Season();
        // Reaches seven days past the end of this season; skipping by the negated number later
        // brings the clock back.
        long ahead = left.endTime - TimeUtils.UTCCurrent() + 7 * TimeSpan.SecondsPerDay;
        Game.Skip(ahead);
        PoolPassInfo later = Season();
        ApplicationModel.FreshPoolPassSavedInfo(later);
        Succeed<PlayerSavedData>(WebDataController.UploadData);
        Game.Skip(-ahead);
        Restart();

        Assert.NotEqual(left.passId, later.passId);
        Assert.Equal(left.passId, Season().passId);
        AssertPicturesServed(later);

        Host.Get<GameServer>().Dispose();
        File.Delete(Path.Combine(Game.DataFolder, LocalServices.ServerFileName));
        Restart();
        // Sends the profile, which was given the later season above, to a server whose file has
        // been deleted. The pictures are asked for after this upload.
        Succeed<PlayerSavedData>(WebDataController.UploadData);

        Assert.Equal(left.passId, Season().passId);
        AssertPicturesServed(later);
    }

    /// <summary>
    /// Near misses: 39999 is one below the lowest cue id that AssertTrack looks for, and cue_40000
    /// is asked for as jpg although cue pictures are png.
    /// </summary>
    [Theory]
    [InlineData("cue_39999.png")]
    [InlineData("cue_40000.jpg")]
    [InlineData("avatar_99999.jpg")]
    [InlineData("cup_pass20260106.png")]
    [InlineData("cup_pass20260330.png")]
    [InlineData("paints_pass20260105.png")]
    public void The_picture_host_knows_nothing_else(string file) => Assert.Equal("HTTP 404 NotFound", Get(Address(file)).Error);

    void AssertPicturesServed(PoolPassInfo season) =>
        Assert.All([season.bgImg, Address($"cup_{season.passId}.png")], address => Assert.NotNull(Sprite.Decode(address, Get(address).Bytes)));

    static string Address(string file) => $"{Host.Setting("Online:PictureHost")}/kolvarine/res/{file}";

    /// <summary>
    /// Distinct is needed because an item may be a reward more than once, and a repeated name would
    /// fail the uniqueness check on addresses.
    /// </summary>
    static IEnumerable<string> ItemFiles(PoolPassInfo season, string type, string extension) => season.freeReward
        .Concat(season.premiumReward)
        .SelectMany(row => row)
        .Where(reward => reward.type == type)
        .Select(reward => $"{type}_{reward.id}.{extension}")
        .Distinct();

    static void AssertTrack(PoolPassReward[][] track)
    {
        PoolPassReward[] rewards = [.. track.SelectMany(row => row)];
        Assert.Equal(PoolPassStaticData.Load().MaxRank, track.Length);
        Assert.Contains(rewards, reward => reward is { type: "avatar", id: >= 20000 });
        Assert.Contains(rewards, reward => reward is { type: "cue", id: >= 40000 });
        // A reward whose type ends in "box" must come exactly once, since its range is 1 to 1;
        // other amounts need only be positive.
        Assert.All(rewards, reward => Assert.InRange(reward.amount, 1, reward.type.EndsWith("box") ? 1 : int.MaxValue));
        Assert.All(rewards.Where(reward => reward.type == "cue"), reward =>
        {
            CueParameterData cue = PoolPassManager.ConvertCueParamater(reward.id, reward.property);
            CueGradeSettingData grade = ApplicationModel.CueGradeSettings.GetSettingDataByGrade(cue.Grade);
            Assert.Equal(4, (int)grade.Type);
            // Levels index these lists, so a list shorter than the grade's MaxLevel would leave a
            // level without a value.
            Assert.All([cue.ForceList, cue.AimList, cue.SpinList, cue.TimeList], stats =>
                Assert.True(stats.Count >= grade.MaxLevel && stats.All(stat => stat is >= 0 and <= 10)));
        });
    }

    PoolPassInfo Season() => Succeed<PoolPassInfo>(WebDataController.GetCurrPoolPassInfo);

    WebRequest Get(string address) => Finished(Host.Get<INetwork>().Get(address));
}
