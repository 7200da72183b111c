namespace Kolvarine.Game.Online;

// TODO: the game server's client.
public static class WebDataController
{
    public static Sprite? LoadTextureSprite(string union_platform, string union_id) => null;
}
