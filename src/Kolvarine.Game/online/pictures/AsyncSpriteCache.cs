using static Kolvarine.Game.Online.AsyncSpriteConstants;

namespace Kolvarine.Game.Online;

/// <summary>
/// One handle for each cue, avatar, cup and season picture, kept for the whole run. Requesting loads nothing: show the handle's
/// picture at once, then <see cref="FetchSprite"/> and show it again. The downloaded pictures kept decoded hold at most
/// <see cref="LargestDecodedPixels"/>: a handle whose picture was shown longest ago lets it go, and loads it again from its file
/// when it is next fetched.
/// </summary>
public static class AsyncSpriteCache
{
    /// <summary>As many as the largest picture that is decoded at all, or some hundreds of those the game shows.</summary>
    public const long LargestDecodedPixels = 4096 * 4096;

    const int LastShippedCue = 39999;
    const int LastShippedAvatar = 19999;

    // The handles that keep a downloaded picture, shown longest ago first, and how to let each one go.
    static readonly List<(object Handle, long Pixels, Action Forget)> decoded = [];

    static readonly Dictionary<int, AsyncSprite<int>> cue_cache = [];
    static readonly Dictionary<int, AsyncSprite<int>> avatar_cache = [];
    static readonly Dictionary<int, AsyncSprite<int>> fb_avatar_cache = [];
    static readonly Dictionary<string, AsyncSprite<string>> cup_cache = [];
    static readonly Dictionary<string, Dictionary<string, AsyncSprite<string>>> poolpass_cache = [];

    // The loaders of the handles whose download is running or has failed.
    static readonly Dictionary<AsyncSprite<int>, TextureDownloadHandler> int_handle_dict = [];
    static readonly Dictionary<AsyncSprite<string>, TextureDownloadHandler> string_handle_dict = [];

    static Sprite? default_cue_sprite => ShippedCue(ApplicationModel.DefaultCueId);

    static Sprite? default_avatar_sprite => ShippedAvatar(ApplicationModel.DefaultAvatarId);

    static Sprite? default_cup_sprite => Resources.TryLoadSprite("SpriteDefault/cup");

    static Sprite? default_rewardBgImg_sprite => Resources.TryLoadSprite("SpriteDefault/rewardBgImg");

    static Sprite? default_splitLineImg_sprite => Resources.TryLoadSprite("SpriteDefault/splitLineImg");

    static Sprite? default_entryImg_sprite => Resources.TryLoadSprite("SpriteDefault/entryImg");

    static Dictionary<string, AsyncSprite<string>> CurrentPassCache
    {
        get
        {
            string passId = PoolPassManager.Instance.PassId ?? "";
            return poolpass_cache.GetValueOrDefault(passId) ?? (poolpass_cache[passId] = []);
        }
    }

    public static AsyncSprite<int> RequestCueAsyncSprite(int id) => Request(cue_cache, id, sprite_cue, default_cue_sprite);

    public static AsyncSprite<int> RequestAvatarAsyncSprite(int id) => Request(avatar_cache, id, sprite_avatar, default_avatar_sprite);

    public static AsyncSprite<int> RequestFBAvatarAsyncSprite(int id) =>
        Request(fb_avatar_cache, id, sprite_fb_avatar, default_avatar_sprite);

    public static AsyncSprite<string> RequestCupAsyncSprite(string passId) => Request(cup_cache, passId, sprite_cup, default_cup_sprite);

    /// <summary>A picture of the current season, by its name in the season's record.</summary>
    public static AsyncSprite<string> RequestPoolPassAsyncSprite(string id) => Request(CurrentPassCache, id, sprite_pool_pass, id switch
    {
        "rewardBgImg" => default_rewardBgImg_sprite,
        "splitLineImg" => default_splitLineImg_sprite,
        "entryImg" => default_entryImg_sprite,
        _ => null,
    });

    /// <summary>Moves a handle's downloaded picture to the end of the line to be let go.</summary>
    public static void MarkShown<T>(AsyncSprite<T> handle)
    {
        int index = decoded.FindIndex(entry => entry.Handle == handle);
        if (index < 0 || index == decoded.Count - 1)
            return;

        var entry = decoded[index];
        decoded.RemoveAt(index);
        decoded.Add(entry);
    }

    /// <summary>Calls back when the load ends, well or not; at once when nothing has to be downloaded.</summary>
    public static void FetchSprite<T>(AsyncSprite<T> handle, Action? callback = null)
    {
        switch (handle)
        {
            case AsyncSprite<int> { type: sprite_cue } cue:
                FetchCue(cue, callback);
                break;
            case AsyncSprite<int> { type: sprite_avatar } avatar:
                FetchAvatar(avatar, callback);
                break;
            case AsyncSprite<int> { type: sprite_fb_avatar } avatar:
                fb_avatar_cache.TryAdd(avatar.id, avatar);
                Take(avatar, Resources.TryLoadSprite($"Player/FBIcon/{avatar.id}"), callback);
                break;
            case AsyncSprite<string> { type: sprite_cup } cup:
                cup_cache.TryAdd(cup.id, cup);
                Download(string_handle_dict, cup, () => OnPictureHost(cup, CachePath.CupPath, ".png"), callback);
                break;
            case AsyncSprite<string> { type: sprite_pool_pass } picture:
                CurrentPassCache.TryAdd(picture.id, picture);
                Download(string_handle_dict, picture, () => InCurrentPass(picture.id), callback);
                break;
            default:
                callback?.Invoke();
                Log.Error($"can not fetch sprite, type is {handle.type} , id is {handle.id}");
                break;
        }
    }

    static AsyncSprite<T> Request<T>(Dictionary<T, AsyncSprite<T>> cache, T id, string type, Sprite? fallback) where T : notnull =>
        cache.GetValueOrDefault(id) ?? (cache[id] = new AsyncSprite<T>(id, type, fallback));

    static Sprite? ShippedCue(int id) => Resources.TryLoadSprite($"Cue/Sprite/{id}");

    static Sprite? ShippedAvatar(int id) => Resources.TryLoadSprite($"Player/Icon/{id}");

    static void FetchCue(AsyncSprite<int> cue, Action? callback)
    {
        cue_cache.TryAdd(cue.id, cue);
        if (cue.id <= LastShippedCue)
            Take(cue, ShippedCue(cue.id), callback);
        else
            Download(int_handle_dict, cue, () => OnPictureHost(cue, CachePath.CuePath, ".png"), callback);
    }

    static void FetchAvatar(AsyncSprite<int> avatar, Action? callback)
    {
        avatar_cache.TryAdd(avatar.id, avatar);
        if (avatar.id <= LastShippedAvatar)
            Take(avatar, ShippedAvatar(avatar.id), callback);
        else
            Download(int_handle_dict, avatar, () => OnPictureHost(avatar, CachePath.AvatarPath, ".jpg"), callback);
    }

    static TextureInfo OnPictureHost<T>(AsyncSprite<T> handle, string folder, string extension) =>
        TextureInfoUtils.GenerateTextureInfoByMergeUrl(handle.type, $"{handle.id}", folder, extension);

    static TextureInfo InCurrentPass(string id) => TextureInfoUtils.GenerateTextureInfoBySetUrl(
        id, sprite_pool_pass, CachePath.PoolPassPath, PoolPassManager.Instance.GetPoolPassItemUrl(id) ?? "");

    static void Take<T>(AsyncSprite<T> handle, Sprite? picture, Action? callback)
    {
        handle.loaded_sprite ??= picture;
        callback?.Invoke();
    }

    static void Download<T>(
        Dictionary<AsyncSprite<T>, TextureDownloadHandler> loaders, AsyncSprite<T> handle, Func<TextureInfo> locate, Action? callback)
    {
        if (handle.IsLoaded)
        {
            callback?.Invoke();
            return;
        }

        TextureDownloadHandler loader = loaders.GetValueOrDefault(handle) ?? (loaders[handle] = new TextureDownloadHandler(locate()));
        loader.Fetch(result =>
        {
            if (result.isSucceed)
                loaders.Remove(handle);

            if (result.data is { } picture && !handle.IsLoaded)
                KeepDecoded(handle, picture);

            Take(handle, result.data, callback);
        });
    }

    /// <summary>The picture just loaded is kept whatever its size: it is about to be shown.</summary>
    static void KeepDecoded<T>(AsyncSprite<T> handle, Sprite picture)
    {
        decoded.Add((handle, (long)picture.Size.X * (long)picture.Size.Y, () => handle.loaded_sprite = null));
        long total = decoded.Sum(entry => entry.Pixels);
        while (total > LargestDecodedPixels && decoded.Count > 1)
        {
            total -= decoded[0].Pixels;
            decoded[0].Forget();
            decoded.RemoveAt(0);
        }
    }
}
