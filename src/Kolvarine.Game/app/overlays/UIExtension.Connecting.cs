namespace Kolvarine.Game.App;

/// <summary>One attempt at a server operation.</summary>
public delegate void WebConnectDelegate<T>(Action<WebResult<T>> callback);

// Server calls, behind the connecting overlay and its retry pop. Each delay is the seconds before the overlay fades in.
partial class UIExtension
{
    const int Retries = 4;

    public static void Ping(float delay, Action<bool>? callback) => Connect<int>(WebDataController.Ping, delay, callback);

    public static void Logout(string uid, string unionId, string unionPlatform, float delay, Action<bool>? callback) =>
        Connect<string>(done => WebDataController.Logout(uid, unionId, unionPlatform, done), delay, callback);

    /// <param name="union_platform">"facebook" or "apple".</param>
    public static void Login(string union_platform, float delay, Action<bool>? callback)
    {
        switch (union_platform)
        {
            case "facebook":
                Connect(Logged(WebDataController.FacebookLogin, "-----FaceBookLoginFinish-----"), delay, callback);
                break;
            case "apple":
                Connect(Logged(WebDataController.AppleSignin, "-----AppleSigninFinish-----"), delay, callback);
                break;
            default:
                Log.Warning($"union platform {union_platform} can not login right now...");
                callback?.Invoke(false);
                break;
        }
    }

    public static void ShowWebConnecting(float delay = 0) => Instance?.webConnecting.Show(delay);

    public static void HideWebConnecting() => Instance?.webConnecting.Hide();

    public static void ShowWebConnectingPop(bool show_close, string msg, Action? retry_action, Action? close_action = null) =>
        Instance?.webConnecting.ShowPop(show_close, msg, retry_action, close_action);

    public static void HideWebConnectingPop() => Instance?.webConnecting.DismissPop();

    static void Connect<T>(WebConnectDelegate<T> func, float delay, Action<bool>? callback)
    {
        if (Instance is null)
        {
            func(result => callback?.Invoke(result.isSucceed));
            return;
        }

        ShowWebConnecting(delay);
        webConnectCycle(func, show_close: true, callback, Retries);
    }

    /// <param name="cycle_cnt">The retries left; -1 for no limit.</param>
    static void webConnectCycle<T>(WebConnectDelegate<T> func, bool show_close, Action<bool>? callback, int cycle_cnt) => func(result =>
    {
        if (result.isSucceed)
            EndCycle(callback, connected: true);
        else
            OfferRetry(result.message, func, show_close, callback, cycle_cnt);
    });

    /// <summary>A refused device is told what to do by its own notice: trying again would be refused again.</summary>
    static void OfferRetry<T>(string? message, WebConnectDelegate<T> func, bool show_close, Action<bool>? callback, int cycle_cnt)
    {
        if (DeviceRefusal.IsRefusal(message ?? ""))
        {
            EndCycle(callback, connected: false);
            return;
        }

        Action giveUp = () => EndCycle(callback, connected: false);
        Action retry = cycle_cnt == 0 ? giveUp : () => webConnectCycle(func, show_close, callback, Math.Max(-1, cycle_cnt - 1));
        ShowWebConnectingPop(show_close, message ?? "", retry, giveUp);
    }

    static void EndCycle(Action<bool>? callback, bool connected)
    {
        HideWebConnecting();
        callback?.Invoke(connected);
    }

    /// <summary>Of the account, only its platform is logged: its id, name and picture would identify the player.</summary>
    static WebConnectDelegate<UnionUserInfo> Logged(WebConnectDelegate<UnionUserInfo> signIn, string finishLine) => done => signIn(result =>
    {
        Log.Info(finishLine);
        if (result.isSucceed)
            Log.Info($"union_type:{result.data?.union_platform}");

        done(result);
    });
}
