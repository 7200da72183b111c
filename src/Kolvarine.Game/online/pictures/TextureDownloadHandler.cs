/*
 * Gets one Sprite for the callers joined through SharedFetch. Fetch reads the cache file if there
 * is one and turns to the web when its bytes cannot be read or decoded, while ForceFetch goes
 * straight to the web. Either way the coroutine ends in one Finish or Fail.
 */
namespace Kolvarine.Game.Online;

/// <summary>Loads one picture, from its cache file or else from the web, and caches what it downloads.</summary>
public sealed class TextureDownloadHandler(TextureInfo info) : SharedFetch<Sprite>
{
    public TextureInfo Info { get; } = info;

    public Sprite? Data => Result?.data;

    /// <summary>The download in flight, if any.</summary>
    public WebRequest? Request { get; private set; }

    public void Fetch(Action<WebResult<Sprite>>? callback = null) =>
        Join(callback, () => DelayToInvoke.StartCoroutine(CachePath.HasCacheByPath(Info.Path) ? ReadCacheFile() : Download()));

    /// <summary>Passes over the cache file.</summary>
    public void ForceFetch(Action<WebResult<Sprite>>? callback = null) => Join(callback, () => DelayToInvoke.StartCoroutine(Download()));

    IEnumerator ReadCacheFile()
    {
        yield return null;
        if (CachePath.TryRead(Info.Path) is { } bytes && Sprite.Decode(Info.Key, bytes) is { } picture)
        {
            CachePath.MarkUsed(Info.Path);
            Finish(WebResult<Sprite>.Success(picture));
            yield break;
        }

        Log.Warning($"The cached picture {Info.Key} is damaged and is fetched again");
        // Download reports the outcome itself, so Finish must not be called again here.
        yield return Download();
    }

    IEnumerator Download()
    {
        WebRequest request = Request = Host.Get<INetwork>().Get(Info.Url);
        while (!request.IsDone)
            yield return null;

        Request = null;
        // A request that succeeded still fails here when its bytes do not decode; its Error may
        // then be null, hence the fallback text.
        if (!request.Succeeded || Sprite.Decode(Info.Key, request.Bytes) is not { } picture)
        {
            Fail(request.Error ?? "dowlod data null error");
            yield break;
        }

        Finish(WebResult<Sprite>.Success(picture));
        // Reached only with bytes that decoded, so a broken reply does not replace the cache file.
        CachePath.AsyncDeleteAndSetCache(Info.Path, request.Bytes);
    }
}
