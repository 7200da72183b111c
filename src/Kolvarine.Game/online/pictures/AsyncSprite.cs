namespace Kolvarine.Game.Online;

/// <summary>A handle to a picture that may still have to be loaded; until then it shows its default.</summary>
public sealed class AsyncSprite<T>(T id, string type, Sprite? default_sprite)
{
    public readonly T id = id;

    /// <summary>One of the <see cref="AsyncSpriteConstants"/>.</summary>
    public readonly string type = type;

    public readonly Sprite? default_sprite = default_sprite;
    public Sprite? loaded_sprite;

    public bool HasDefault => default_sprite is not null;

    public bool IsLoaded => loaded_sprite is not null;

    /// <summary>Read to show it: a downloaded picture that is shown is the last to be let go.</summary>
    public Sprite? Sprite
    {
        get
        {
            if (loaded_sprite is not null)
                AsyncSpriteCache.MarkShown(this);

            return loaded_sprite ?? default_sprite;
        }
    }
}
