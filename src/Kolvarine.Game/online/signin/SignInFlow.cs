namespace Kolvarine.Game.Online;

/// <summary>One attempt to sign in with a platform, bind its account on the server and adopt the profile kept for it.</summary>
public abstract class SignInFlow : SharedFetch<UnionUserInfo>
{
    /// <summary>The account, once it is bound.</summary>
    public UnionUserInfo? Info { get; private set; }

    public string? UserName { get; protected set; }

    public BindUnionIdHandler? BindHandler { get; protected set; }

    public Action<WebResult<UnionUserInfo>>? LoadCompleteAction => LoadedCompleteAction;

    /// <summary>The account as the identity record will keep it.</summary>
    protected abstract UnionUserInfo Describe(PlayerSavedData serverProfile);

    protected void Bind() => WebDataController.BindUnionId(BindHandler!, result =>
    {
        if (result is not { isSucceed: true, data: { } profile })
        {
            Fail(result.message);
            return;
        }

        Info = Describe(profile);
        bool lacks = ApplicationModel.BindUnionId(Info, profile);
        EventManager.OnUnionPlatformStatusChange();
        if (lacks)
            WebDataController.UploadData();

        Finish(WebResult<UnionUserInfo>.Success(Info));
    });
}
