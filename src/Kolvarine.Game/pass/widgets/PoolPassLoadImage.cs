namespace Kolvarine.Game.Pass;

/// <summary>One of the running season's pictures, by its name in the record; outside a season, the default picture or nothing.</summary>
public sealed class PoolPassLoadImage : Image
{
    readonly string itemName;
    readonly Sprite? defaultSprite;

    AsyncSprite<string>? asyncSprite;

    public PoolPassLoadImage(string itemName, Sprite? defaultSprite = null)
    {
        (this.itemName, this.defaultSprite) = (itemName, defaultSprite);
        Attach(new PassListener { StateChanged = Refresh });
    }

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        asyncSprite = PoolPassManager.Instance.RunningSeason is null ? null : AsyncSpriteCache.RequestPoolPassAsyncSprite(itemName);
        ShowPicture();
        if (asyncSprite is { IsLoaded: false })
            AsyncSpriteCache.FetchSprite(asyncSprite, ShowPicture);
    }

    void ShowPicture() => Sprite = asyncSprite?.Sprite ?? defaultSprite;
}
