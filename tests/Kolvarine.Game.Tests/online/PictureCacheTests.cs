/*
 * Follows a picture from its handle through AsyncSpriteCache to one of its sources: the shipped
 * resources, a decoded picture in memory, a file in the cache folders, or a download. Fetch waits
 * for the callback and returns the handle, on which a test reads IsLoaded or Sprite. Requests
 * tells whether the network was used, and Restart empties the memory while the files stay, which
 * separates the two caches. Further tests cover the limits on file bytes and decoded pixels, and
 * hostile input.
 */
using Kolvarine.Services;
using SkiaSharp;

namespace Kolvarine.Game.Tests.Online;

public sealed class PictureCacheTests : OnlineTest
{
    [Fact]
    public void Ids_below_the_thresholds_ship_and_the_others_are_downloaded_once_for_all_who_ask()
    {
        Assert.True(Fetch(AsyncSpriteCache.RequestCueAsyncSprite(31002)).IsLoaded);
        // Cues below 40000 and avatars below 20000 are taken from the shipped pictures. Here 39999
        // gets the picture of 31001, and 19999 below gets that of 10000, without a request.
        Assert.Equal("Cue/Sprite/31001", Fetch(AsyncSpriteCache.RequestCueAsyncSprite(39999)).Sprite!.Name);
        Assert.Equal("Player/Icon/10000", Fetch(AsyncSpriteCache.RequestAvatarAsyncSprite(19999)).Sprite!.Name);
        Assert.False(Fetch(new AsyncSprite<int>(1, "unknown", null)).IsLoaded);
        Assert.Empty(Requests);

        // This call is not awaited, so the next one asks for the same picture while it is still
        // loading and has to share the download. The later third fetch must not download either.
        AsyncSpriteCache.FetchSprite(AsyncSpriteCache.RequestCueAsyncSprite(40000));
        Assert.Equal("cue_40000", Fetch(AsyncSpriteCache.RequestCueAsyncSprite(40000)).Sprite!.Name);
        Assert.True(Fetch(AsyncSpriteCache.RequestAvatarAsyncSprite(20000)).IsLoaded);
        Fetch(AsyncSpriteCache.RequestCueAsyncSprite(40000));

        Assert.Equal(["/kolvarine/res/cue_40000.png", "/kolvarine/res/avatar_20000.jpg"], Requests.Select(request => request.Path));
    }

    [Fact]
    public void A_later_run_reads_the_cache_file_and_fetches_a_damaged_one_again()
    {
        Fetch(AsyncSpriteCache.RequestAvatarAsyncSprite(20001));
        Restart();
        Assert.True(Fetch(AsyncSpriteCache.RequestAvatarAsyncSprite(20001)).IsLoaded);
        // The restart emptied both the memory and this list, so the picture can have come from its
        // file alone.
        Assert.Empty(Requests);

        string file = Assert.Single(Directory.GetFiles(CachePath.AvatarPath));
        byte[] whole = File.ReadAllBytes(file);
        // Half a file still exists under the right name, so its presence is not enough: the cache
        // has to notice that it cannot be decoded.
        File.WriteAllBytes(file, whole[..(whole.Length / 2)]);
        Restart();
        Assert.True(Fetch(AsyncSpriteCache.RequestAvatarAsyncSprite(20001)).IsLoaded);
        Restart();

        Assert.Equal(whole, File.ReadAllBytes(file));
    }

    [Fact]
    public void The_cache_files_stay_within_their_size_and_those_used_longest_ago_go_first()
    {
        Fetch(AsyncSpriteCache.RequestAvatarAsyncSprite(20001));
        Restart();
        string used = Assert.Single(Directory.GetFiles(CachePath.AvatarPath));
        DateTime now = Time.UtcNow.UtcDateTime;
        // Older than the fillers, which start at 30 days. It can survive the clean-up if reading
        // it below counts as use.
        File.SetLastWriteTimeUtc(used, now.AddDays(-60));

        const int FillerBytes = 4 << 20;
        Directory.CreateDirectory(CachePath.CupPath);
        // One file more than fits: a limit of 40 MiB, for example, would give 11 files of 4 MiB,
        // 44 in total. Filler 0 is the oldest and each next one is a day younger.
        string[] fillers = [.. Enumerable.Range(0, (int)(CachePath.LargestTotalBytes / FillerBytes) + 1).Select(day =>
        {
            string file = Path.Combine(CachePath.CupPath, $"filler{day:D2}");
            File.WriteAllBytes(file, new byte[FillerBytes]);
            File.SetLastWriteTimeUtc(file, now.AddDays(day - 30));
            return file;
        })];

        Assert.True(Fetch(AsyncSpriteCache.RequestAvatarAsyncSprite(20001)).IsLoaded);
        Fetch(AsyncSpriteCache.RequestCueAsyncSprite(40000));
        Restart();

        string[] files = [.. Directory.GetFiles(Host.CacheFolder, "*", SearchOption.AllDirectories)];
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 0, CachePath.LargestTotalBytes);
        Assert.Contains(used, files);
        Assert.Single(Directory.GetFiles(CachePath.CuePath));
        string[] dropped = [.. fillers.Except(files)];
        Assert.NotEmpty(dropped);
        // The dropped files must be the first ones of the list, which means that the oldest went
        // and no younger one before them.
        Assert.Equal(fillers.Take(dropped.Length), dropped);
    }

    [Fact]
    public void Decoded_pictures_stay_within_their_pixels_and_those_shown_longest_ago_are_read_again_from_their_files()
    {
        // One such picture has 4,194,304 pixels, so a few of them reach the limit on decoded
        // pixels.
        using var large = new SKBitmap(2048, 2048);
        large.Erase(SKColors.Teal);
        byte[] png = large.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        Game.Services.Hosts.Tamper = (request, reply) => request.Url.Host.StartsWith(PictureHost.Name) ? LocalReply.Ok(png) : reply;

        AsyncSprite<int>[] cues = [.. Enumerable.Range(40000, 6).Select(AsyncSpriteCache.RequestCueAsyncSprite)];
        foreach (AsyncSprite<int> cue in cues)
        {
            Assert.True(Fetch(cue).IsLoaded);
            // Reading Sprite counts as showing the picture, which keeps the first one in memory
            // while later ones arrive.
            Assert.NotNull(cues[0].Sprite);
            // Sums through loaded_sprite, because reading Sprite would count as a use and change
            // the order under test.
            Assert.InRange(cues.Sum(cue => cue.loaded_sprite is { Size: var size } ? (long)(size.X * size.Y) : 0), 0, AsyncSpriteCache.LargestDecodedPixels);
        }

        // Four pictures stay, 16,777,216 pixels together. The first was shown in each round, so 1
        // and 2 are the ones shown longest ago.
        Assert.Equal([true, false, false, true, true, true], cues.Select(cue => cue.IsLoaded));
        // Files are written under a ".part" name at first, so the test waits for the finished ones
        // before it relies on them.
        Game.Until(() => Directory.GetFiles(CachePath.CuePath) is var files && files.Length == cues.Length && !files.Any(file => file.EndsWith(".part")),
            "the files");
        int downloads = Requests.Count;
        Assert.True(Fetch(cues[1]).IsLoaded);
        Assert.Equal(downloads, Requests.Count);
        // Bringing picture 1 back needs room, and 3 is now the one shown longest ago.
        Assert.False(cues[3].IsLoaded);
    }

    [Fact]
    public void A_failed_download_keeps_the_default_and_is_tried_again()
    {
        AsyncSprite<string> cup = AsyncSpriteCache.RequestCupAsyncSprite("pass20260105");
        Game.Services.Offline = true;
        // The callback comes after a failure too, and the handle then shows the default picture.
        Assert.Equal("SpriteDefault/cup", Fetch(cup).Sprite!.Name);

        Game.Services.Offline = false;
        Assert.True(Fetch(cup).IsLoaded);
    }

    [Fact]
    public void What_the_server_says_cannot_open_a_file_or_change_a_path()
    {
        string local = Path.Combine(Game.DataFolder, "private.png");
        File.WriteAllBytes(local, Resources.LoadSprite("UI/coin").EncodePng());
        // The file exists and holds a valid picture, so a failure here is due to the file address
        // and not to missing content.
        var loader = new TextureDownloadHandler(new TextureInfo("key", Path.Combine(CachePath.CupPath, "file"), $"file://{local}"));

        Assert.False(Await<Sprite>(loader.Fetch).isSucceed);
        // The slashes and the question mark are escaped, so the id stays one path segment:
        // "../../x?" becomes "..%2F..%2Fx%3F".
        Assert.EndsWith("/kolvarine/res/cup_..%2F..%2Fx%3F.png", TextureInfoUtils.GenerateTextureUrl("cup", "../../x?", ".png"));
    }

    /// <summary>
    /// The callback reports completion, not success, so callers check IsLoaded or Sprite
    /// themselves.
    /// </summary>
    AsyncSprite<T> Fetch<T>(AsyncSprite<T> handle)
    {
        bool done = false;
        AsyncSpriteCache.FetchSprite(handle, () => done = true);
        Game.Until(() => done, "the picture", seconds: 1);
        return handle;
    }
}
