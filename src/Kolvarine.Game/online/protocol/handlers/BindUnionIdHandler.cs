/*
 * Writes the account's name into the live profile while building the form, because the form's data
 * field is made from that profile. The base class calls createUrl when the request starts and
 * Finish when the exchange ends.
 */
namespace Kolvarine.Game.Online;

/// <summary>Binds a platform account, sending the profile under that account's name. The answer is the account's profile.</summary>
public sealed class BindUnionIdHandler(string userName, string unionId, string unionPlatform) : WebPostDataHandler<PlayerSavedData>
{
    string? formerName;

    public string UserName { get; } = userName;

    public string UnionId { get; } = unionId;

    public string UnionPlatform { get; } = unionPlatform;

    protected override void createUrl()
    {
        PlayerSavedData profile = ApplicationModel.GetLocalData();
        (formerName, profile.userName) = (profile.userName, UserName);
        // ProfileField serialises the live profile, so the new name has to be set before this
        // call.
        Prepare(
            "syncUserProfileByUnionId",
            ("uid", profile.uid),
            ("uuid", UrlLocator.GetDUID()),
            ("unionId", UnionId),
            ("unionPlatform", UnionPlatform),
            ("data", ProfileField()));
    }

    /// <summary>
    /// A reply with status 0 but no uid becomes a failure.
    /// </summary>
    protected override bool IsUsable(PlayerSavedData? data) => !string.IsNullOrEmpty(data?.uid);

    protected override void Finish(WebResult<PlayerSavedData> result)
    {
        if (!result.isSucceed)
            ApplicationModel.GetLocalData().userName = formerName;

        base.Finish(result);
    }
}
