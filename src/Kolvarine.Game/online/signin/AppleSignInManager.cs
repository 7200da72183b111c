/*
 * Signs a player in with Apple and keeps a saved list of the users seen here. Signin chooses its
 * way by platform and support, and each way ends in Succeed or Fail, which call back with the
 * result. The authorizer's answers are delivered from Update and go to OnCredential or to Fail.
 * Start fills the list and the dictionary from the saved value, and WriteList writes the whole
 * list back after a change.
 */
using System.Text;

namespace Kolvarine.Game.Online;

/// <summary>Runs Sign in with Apple and remembers its users, because Apple tells a name only at the first authorization.</summary>
public sealed class AppleSignInManager : Node
{
    public const string Pref_LocalDataList = "AppleData_Pref_LocalDataList";

    /// <summary>
    /// Both collections hold the same objects and must change together: the list is what gets
    /// saved, the dictionary finds a user by id.
    /// </summary>
    readonly List<AppleSigninData> local_data_lst = [];
    readonly Dictionary<string, AppleSigninData> local_data_dict = [];
    IAppleAuthorizer? authorizer;

    public static AppleSignInManager? Instance { get; private set; }

    /// <summary>Apple's button and row are offered on its phones and on the desktop.</summary>
    public static bool IsOffered => Host.Device.Platform is DevicePlatform.IPhone or DevicePlatform.Desktop;

    static IAppleSignIn Apple => Host.Get<IAppleSignIn>();

    /// <summary>Succeeds with the Apple user id.</summary>
    public void Signin(Action<WebResult<string>> callback)
    {
        if (Host.Device.Platform == DevicePlatform.Desktop)
            Succeed(new() { userId = "fake_apple_id", userName = "fake_apple_name", email = "fake_apple_email" }, callback);
        else if (Apple.IsSupported)
            StartLogin(callback);
        else
            Fail("this platform is not supported", callback);
    }

    public AppleSigninData? TryGetLocalData(string userId) => local_data_dict.GetValueOrDefault(userId);

    /// <returns>The name, or an empty text when there is none or the user is unknown.</returns>
    public string FreshLocalName(string id, string? name)
    {
        if (string.IsNullOrEmpty(name) || TryGetLocalData(id) is not { } user)
            return "";

        // The object is shared with the list, so changing it in place is enough for WriteList to
        // save the new name.
        user.userName = name;
        WriteList();
        return name;
    }

    protected override void Awake()
    {
        if (Instance.Exists())
        {
            Destroy();
            return;
        }

        Instance = this;
        KeepAcrossScenes();
    }

    protected override void Start()
    {
        if (!Apple.IsSupported)
            return;

        foreach (AppleSigninData? user in ApplicationModel.GetValue<List<AppleSigninData?>>(Pref_LocalDataList, []) ?? [])
        {
            // Entries without an id are skipped, and of two with the same id the first stays; the
            // list takes only what the dictionary accepted.
            if (user?.userId is not null && local_data_dict.TryAdd(user.userId, user))
                local_data_lst.Add(user);
        }
    }

    protected override void Update() => authorizer?.DeliverCallbacks();

    /// <summary>
    /// Updates are asked for only while an authorizer has callbacks to deliver.
    /// </summary>
    protected override Due NextChange => authorizer is { HasCallbacks: true } ? Due.Now : Due.Never;

    void StartLogin(Action<WebResult<string>> callback)
    {
        try
        {
            authorizer ??= Apple.CreateAuthorizer();
            authorizer.LogIn(credential => OnCredential(credential, callback), error => Fail(error.ToString(), callback));
        }
        catch (Exception error)
        {
            Fail(error.Message, callback);
        }
    }

    void OnCredential(AppleCredential credential, Action<WebResult<string>> callback)
    {
        if (credential is not AppleIdCredential appleId)
        {
            Fail("credential is not an Apple ID credential", callback);
            return;
        }

        var user = new AppleSigninData
        {
            userId = appleId.User,
            userName = appleId.GivenName ?? "",
            email = appleId.Email ?? "",
            identityToken = Encoding.UTF8.GetString(appleId.IdentityToken),
            authorizationCode = Encoding.UTF8.GetString(appleId.AuthorizationCode),
        };
        Succeed(user, callback);
    }

    void Succeed(AppleSigninData user, Action<WebResult<string>> callback)
    {
        // Saving comes first because the callback may look the user up: AppleInfoHandler reads the
        // name from the local data.
        saveLocal(user);
        callback(WebResult<string>.Success(user.userId));
    }

    void Fail(string error, Action<WebResult<string>> callback)
    {
        // Dropping the authorizer makes the next login create a new one.
        authorizer = null;
        callback(WebResult<string>.Failure(error));
    }

    /// <summary>A known user's record is replaced only to give it the name it lacks.</summary>
    void saveLocal(AppleSigninData user)
    {
        AppleSigninData? known = TryGetLocalData(user.userId);
        // A record named Ann stays whatever name comes in, and a nameless one stays if the new one
        // is nameless too. Only an unknown user, or a nameless record that now gets a name, goes
        // to the else branch.
        if (known is not null && (!string.IsNullOrEmpty(known.userName) || string.IsNullOrEmpty(user.userName)))
        {
            Log.Info("set user name can't change origin");
        }
        else
        {
            // For an unknown user known is null and this removes nothing, as the list holds no
            // nulls.
            local_data_lst.RemoveAll(other => other == known);
            local_data_lst.Add(user);
            local_data_dict[user.userId] = user;
        }

        WriteList();
    }

    void WriteList() => ApplicationModel.SetValue(Pref_LocalDataList, local_data_lst);
}
