namespace Kolvarine.Game.Online;

partial class WebDataController
{
    static FacebookInfoHandler? facebook_handler;
    static AppleInfoHandler? apple_handler;

    public static void FacebookLogin(Action<WebResult<UnionUserInfo>>? callback = null) =>
        Renew(ref facebook_handler, () => new()).Login(callback);

    public static void AppleSignin(Action<WebResult<UnionUserInfo>>? callback = null) =>
        Renew(ref apple_handler, () => new()).Signin(callback);

    /// <summary>Empties the account's profile here and on the server, then logs out. It calls back however that ends.</summary>
    public static void DeleteUnionDataAndLogOut(Action? callback = null)
    {
        ApplicationModel.DeleteUnionData();
        UploadAndLogOut(_ => callback?.Invoke());
    }

    /// <summary>Logs the bound account out once the server has its profile, offering to retry either step.</summary>
    public static void UploadAndLogOut(Action<bool> finished) => UIExtension.UploadDataWithRetry(uploaded =>
    {
        if (uploaded && ApplicationModel.GetModifyData() is { unionInfo: { } account } identity)
            UIExtension.Logout(identity.uid!, account.union_id, account.union_platform, 0, finished);
        else
            finished(false);
    });

    /// <summary>The id comes from outside; escaping keeps it from naming another folder.</summary>
    public static string UnionIdToPath(string union_id) => FileUtils.GetCachePath($"pic_{Uri.EscapeDataString(union_id)}.png");

    public static string SaveTextureData(string union_id, byte[] bytes)
    {
        string path = UnionIdToPath(union_id);
        FileUtils.Write(path, bytes);
        return path;
    }

    /// <summary>The picture of a bound account. An Apple account has none.</summary>
    public static Sprite? LoadTextureSprite(string? union_platform, string? union_id)
    {
        if (union_platform == UnionUserInfo.Apple)
            return null;

        string path = UnionIdToPath(union_id ?? "");
        if (!FileUtils.FileExists(path))
        {
            // The file is named after the account's id, which stays out of the log.
            Log.Error("there is no player picture path");
            return null;
        }

        Sprite? picture = CachePath.TryRead(path) is { Length: > 0 } bytes ? Sprite.Decode("player_picture", bytes) : null;
        if (picture is null)
            Log.Error("player picture data is null.");

        return picture;
    }
}
