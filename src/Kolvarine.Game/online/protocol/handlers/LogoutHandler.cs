namespace Kolvarine.Game.Online;

/// <summary>Tells the server that this device leaves an account.</summary>
public sealed class LogoutHandler(string? uid, string unionId, string unionPlatform) : WebGetDataHandler<string>
{
    protected override void createUrl() => Url = SignedUrl("logout", ("uid", uid), ("unionId", unionId), ("unionPlatform", unionPlatform));
}
