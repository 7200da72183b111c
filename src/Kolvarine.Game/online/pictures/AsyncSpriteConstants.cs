namespace Kolvarine.Game.Online;

/// <summary>The kinds of picture that a handle can stand for.</summary>
public static class AsyncSpriteConstants
{
    public const string sprite_cue = "cue";
    public const string sprite_avatar = "avatar";
    public const string sprite_fb_avatar = "fb_avatar";
    public const string sprite_cup = "cup";
    public const string sprite_pool_pass = "pool_pass";
}
