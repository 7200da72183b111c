namespace Kolvarine.Game.Online;

/// <summary>Shows a handle's picture at once, and its loaded one when that arrives, unless it shows something else by then.</summary>
public class AsyncImage : Image
{
    object? shown;

    public void Show<T>(AsyncSprite<T> handle)
    {
        (shown, Sprite) = (handle, handle.Sprite);
        if (handle.IsLoaded)
            return;

        AsyncSpriteCache.FetchSprite(handle, () =>
        {
            if (shown == handle)
                Sprite = handle.Sprite;
        });
    }

    /// <summary>Shows a picture that is at hand, and forgets any that is still on its way.</summary>
    public void Show(Sprite? picture) => (shown, Sprite) = (null, picture);

    public void ShowCue(int id) => Show(AsyncSpriteCache.RequestCueAsyncSprite(id));

    public void ShowAvatar(AvatarData avatar) => Show(avatar.Type == AvatarType.FB
        ? AsyncSpriteCache.RequestFBAvatarAsyncSprite(avatar.Id)
        : AsyncSpriteCache.RequestAvatarAsyncSprite(avatar.Id));

    /// <summary>For the player, the bound account's picture takes the place of the default avatar.</summary>
    public void ShowOwnAvatar(int id)
    {
        if (id == ApplicationModel.DefaultAvatarId && ApplicationModel.GetUserSprite() is { } accountPicture)
            Show(accountPicture);
        else
            Show(AsyncSpriteCache.RequestAvatarAsyncSprite(id));
    }
}
