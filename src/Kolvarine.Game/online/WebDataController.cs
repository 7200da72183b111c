namespace Kolvarine.Game.Online;

/// <summary>
/// The one entry to the game server. An operation applies a successful answer to the local state and then calls back; a failure
/// changes nothing. Callers who ask while the same operation is in flight share its request.
/// </summary>
public static partial class WebDataController
{
    static DownloadPlayerSavedDataHandler? downloadPlayerSavedDataHandler;
    static UploadPlayerSavedDataHandler? uploadPlayerSavedDataHandler;
    static RegisterHandler? registerHandler;
    static LogoutHandler? logoutHandler;
    static GetLeagueInfoHandler? getLeagueInfoHandler;
    static GetCurrPoolPassInfoHandler? getCurrPoolPassHandler;

    /// <summary>League answers held back while the profile goes to a server that has forgotten the player's seasons.</summary>
    static List<(WebResult<LeagueInfo> Result, Action<WebResult<LeagueInfo>>? Callback)>? leagueMending;
    static bool isLeagueMended;

    public static void Register(Action<WebResult<ResgisterData>>? callback = null) =>
        Renew(ref registerHandler, () => new()).FetchData(Applying(TakeUid, callback));

    /// <summary>Succeeds also when the server's copy is not the one to keep. The account step tells of a refused device itself.</summary>
    public static void DownloadData(Action<WebResult<PlayerSavedData>>? callback = null) =>
        Renew(ref downloadPlayerSavedDataHandler, () => new()).FetchData(Applying(AdoptIfNewer, callback, tellsRefusal: false));

    public static void UploadData(Action<WebResult<PlayerSavedData>>? callback = null) =>
        Renew(ref uploadPlayerSavedDataHandler, () => new())
            .FetchData(Applying(Uploaded, callback));

    /// <summary>Adopting the answer is left to the sign-in flow that owns the handler; the account's copy is then the one to fetch back.</summary>
    public static void BindUnionId(BindUnionIdHandler handler, Action<WebResult<PlayerSavedData>>? callback = null) =>
        handler.FetchData(result =>
        {
            // A record that lacks sales of the profile it replaces, which are paid onto it here, is not yet the one to fetch
            // back: the upload that brings them is. Asked before it is adopted, since adopting it makes it the profile.
            bool holdsAll = result is { isSucceed: true, data: { } record } && !ApplicationModel.HoldsSalesLackedBy(record);
            callback?.Invoke(result);
            if (holdsAll && result.data is { } bound)
                ProfileRestore.Remember(bound);
        });

    /// <summary>Deletes the local profile, so whatever should be kept has to be uploaded first.</summary>
    public static void Logout(string? uid, string unionId, string unionPlatform, Action<WebResult<string>>? callback = null) =>
        Renew(ref logoutHandler, () => new(uid, unionId, unionPlatform)).FetchData(Applying(_ => ForgetAccount(), callback));

    /// <summary>Every call sends its own request. The answer is the season's new total.</summary>
    public static void UpdateLeagueScore(int score, Action<WebResult<int>>? callback = null) =>
        new UpdateLeagueScoreHandler(score, ApplicationModel.GetCurrentExp().Level).FetchData(Applying<int>(total =>
        {
            LeagueManager.SetLocalLeagueScore(total);
            LeagueManager.SetLocalLeagueScoreDirty();
        }, callback));

    public static void GetLeagueInfo(Action<WebResult<LeagueInfo>>? callback = null) =>
        Renew(ref getLeagueInfoHandler, () => new()).FetchData(result => TakeLeague(result, callback));

    /// <summary>
    /// A server that knows less of the player's seasons than the profile, as after losing its records, is sent the profile, once a
    /// run, and asked again, so that a season it lost is settled and paid all the same. Until then its answer waits.
    /// </summary>
    static void TakeLeague(WebResult<LeagueInfo> result, Action<WebResult<LeagueInfo>>? callback)
    {
        if (isLeagueMended || result is not { isSucceed: true, data: { } info } || !LeagueManager.HasForgotten(info))
        {
            Applying(LeagueManager.SetLocalLeagueInfo, callback)(result);
            return;
        }

        if (leagueMending is null)
        {
            Log.Warning("the league knows less of the player's seasons than the profile: the profile is sent to mend it");
            leagueMending = [];
            UploadData(MendedLeague);
        }

        leagueMending.Add((result, callback));
    }

    static void MendedLeague(WebResult<PlayerSavedData> upload)
    {
        var waiting = leagueMending!;
        (leagueMending, isLeagueMended) = (null, upload.isSucceed);
        foreach ((WebResult<LeagueInfo> result, Action<WebResult<LeagueInfo>>? callback) in waiting)
        {
            if (upload.isSucceed)
                GetLeagueInfo(callback);
            else
                Applying(LeagueManager.SetLocalLeagueInfo, callback)(result);
        }
    }

    public static void GetCurrPoolPassInfo(Action<WebResult<PoolPassInfo>>? callback = null) =>
        Renew(ref getCurrPoolPassHandler, () => new()).FetchData(Applying<PoolPassInfo>(_ => { }, callback));

    public static void Ping(Action<WebResult<int>>? callback = null) => WebPing.Ping(callback);

    /// <summary>
    /// A cached handler counts only while it is in flight. It is over before its callbacks run, so a call made from one of them
    /// sends a new request.
    /// </summary>
    static THandler Renew<THandler>(ref THandler? cached, Func<THandler> create) where THandler : class, IFetch =>
        cached is { IsFetching: true } ? cached : cached = create();

    /// <param name="tellsRefusal">Whether a refused device is told here what it can do.</param>
    static Action<WebResult<T>> Applying<T>(Action<T> apply, Action<WebResult<T>>? callback, bool tellsRefusal = true) => result =>
    {
        if (result.isSucceed)
            apply(result.data!);
        else if (tellsRefusal && DeviceRefusal.IsRefusal(result.message))
            DeviceRefusal.Tell();

        callback?.Invoke(result);
    };

    static void TakeUid(ResgisterData registration)
    {
        ApplicationModel.SetPlayerUid(registration.uid);
        ApplicationModel.SaveRegisterTime();
        EventManager.OnUnionPlatformStatusChange();
    }

    static void Uploaded(PlayerSavedData saved)
    {
        ApplicationModel.SetPlayerModifyTime(saved.modifytime);
        ProfileRestore.Remember(saved);
    }

    static void AdoptIfNewer(PlayerSavedData server)
    {
        PlayerSavedData local = ApplicationModel.GetLocalData();
        bool supersedes = server.uid == local.uid ? server.modifytime > local.modifytime : server.unionId == local.unionId;
        if (!supersedes)
            return;

        if (ApplicationModel.SaveServerData(server))
            UploadData();

        EventManager.OnUnionPlatformStatusChange();
    }

    static void ForgetAccount()
    {
        facebook_handler = null;
        ProfileRestore.Forget();
        ApplicationModel.LogoutUnionId();
        ApplicationModel.LoadOrInit();
        EventManager.OnUnionPlatformStatusChange();
    }
}
