using System.Text.Json;

namespace Kolvarine.Game.DevTests;

/// <summary>
/// A console for the game server's account routes, by the plain way: no signature, no scrambling. Each button sends one
/// request and logs the reply. The local server answers these routes only in a tool run.
/// </summary>
public sealed class TestUploadUserProfile : DevTool
{
    public const string UidKey = "uid";
    public const string DefaultUid = "1234567890123";
    public const string TestUnionId = "abcdefghijklmn";

    /// <summary>The server's base address: the game's own server unless changed here.</summary>
    public string server = Host.Setting("Online:GameServer").TrimEnd('/');

    public bool reg;
    public bool save;
    public bool get;
    public bool bind;
    public bool getU;

    readonly List<WebRequest> inFlight = [];

    string Root => $"{server}/api/{UrlLocator.api_floder}/";

    static string DeviceId => Host.Device.UniqueId;

    static string StoredUid => Prefs.GetString(UidKey, DefaultUid);

    protected override IEnumerable<ToolSetting> DescribeSettings() =>
    [
        new(nameof(server), () => server),
        new(UidKey, () => StoredUid),
        ToolSetting.Switch(nameof(reg), () => reg, value => reg = value),
        ToolSetting.Switch(nameof(save), () => save, value => save = value),
        ToolSetting.Switch(nameof(get), () => get, value => get = value),
        ToolSetting.Switch(nameof(bind), () => bind, value => bind = value),
        ToolSetting.Switch(nameof(getU), () => getU, value => getU = value),
        new("requests", () => $"{inFlight.Count} waiting"),
    ];

    /// <summary>The made-up account that "save" uploads.</summary>
    public static UserInfo getBogusUserInfo() => new()
    {
        UserName = "bogus",
        Uid = StoredUid,
        Uuid = DeviceId,
        Modifytime = 0,
        Cues =
        [
            new() { Name = "cue1", Description = "awsome cue" },
            new() { Name = "cue2", Description = "another awsome cue" },
        ],
    };

    /// <summary>Registers with a callback that does nothing. Nothing calls it.</summary>
    public void doRegisterUser() => StartRoutine(registerUser(_ => { }));

    protected override void Update()
    {
        if (Take(ref reg))
            StartRoutine(registerUser(OnRegistered));

        if (Take(ref save))
            StartRoutine(saveUserInfo(Log.Info));

        if (Take(ref get))
            StartRoutine(getUserInfoByUid(Log.Info));

        if (Take(ref bind))
            StartRoutine(bindUnionIdToUid(Log.Info));

        if (Take(ref getU))
            StartRoutine(getUserInfoByUnionId(Log.Info));
    }

    IEnumerator registerUser(Action<string> callback) => Send(Network.Get($"{Root}register?uuid={Escaped(DeviceId)}"), callback);

    IEnumerator saveUserInfo(Action<string> callback)
    {
        string json = Json.Write(getBogusUserInfo());
        Log.Info(json);
        return Send(Network.Post($"{Root}saveUserProfile", [new("uid", StoredUid), new("uuid", DeviceId), new("data", json)]), callback);
    }

    IEnumerator getUserInfoByUid(Action<string> callback) =>
        Send(Network.Get($"{Root}getUserProfileByUid?uuid={Escaped(DeviceId)}&uid={Escaped(StoredUid)}"), callback);

    IEnumerator bindUnionIdToUid(Action<string> callback) =>
        Send(Network.Get($"{Root}bindUnionIdToUid?uuid={Escaped(DeviceId)}&unionId={Escaped(TestUnionId)}&uid={Escaped(StoredUid)}"), callback);

    IEnumerator getUserInfoByUnionId(Action<string> callback) =>
        Send(Network.Get($"{Root}getUserProfileByUnionId?uuid={Escaped(DeviceId)}&unionId={Escaped(TestUnionId)}"), callback);

    static INetwork Network => Host.Get<INetwork>();

    /// <summary>A stored id came from a reply, so it may not shape the address.</summary>
    static string Escaped(string value) => UrlLocator.ConvertUrlString(value);

    static bool Take(ref bool flag)
    {
        bool wasSet = flag;
        flag = false;
        return wasSet;
    }

    static void OnRegistered(string reply)
    {
        Log.Info(reply);
        RegResp? response;
        try
        {
            response = Json.Read<RegResp>(reply);
        }
        catch (JsonException)
        {
            return;
        }

        if (response?.UserInfo?.Uid is { Length: > 0 } uid)
            Prefs.SetString(UidKey, uid);
    }

    /// <summary>Waits for the request, then hands on its reply or logs its error; the request is let go however it ends.</summary>
    IEnumerator Send(WebRequest request, Action<string> callback)
    {
        inFlight.Add(request);
        try
        {
            while (!request.IsDone)
                yield return null;

            if (request.Succeeded)
                callback(request.Text);
            else
                Log.Error(request.Error ?? "the request failed");
        }
        finally
        {
            inFlight.Remove(request);
        }
    }
}
