namespace Kolvarine.Game.Online;

/// <summary>Uploads the profile as it is when the request starts. Of the answer only the time of the save is read.</summary>
public sealed class UploadPlayerSavedDataHandler : WebPostDataHandler<PlayerSavedData>
{
    protected override void createUrl() => Prepare(
        "saveUserProfile",
        ("unionId", ApplicationModel.UnionId),
        ("uid", ApplicationModel.Uid),
        ("uuid", UrlLocator.GetDUID()),
        ("data", ProfileField()));

    protected override bool IsUsable(PlayerSavedData? data) => data is { modifytime: > 0 };
}
