namespace Kolvarine.Game.Online;

/// <summary>Asks for the server's copy of the profile: the bound account's, or else the user id's.</summary>
public sealed class DownloadPlayerSavedDataHandler : WebGetDataHandler<PlayerSavedData>
{
    protected override void createUrl() => Url = string.IsNullOrEmpty(ApplicationModel.UnionId)
        ? SignedUrl("getUserProfileByUid", ("uid", ApplicationModel.Uid))
        : SignedUrl("getUserProfileByUnionId", ("unionId", ApplicationModel.UnionId));

    protected override bool IsUsable(PlayerSavedData? data) => !string.IsNullOrEmpty(data?.uid);
}
