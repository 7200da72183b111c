/*
 * Sends echoes to one address at a fixed interval until one is answered or the allowed number is
 * used up. The Ping overloads fill in the default address or count and end in AsyncCheckPing,
 * which runs Check as a coroutine, so the outcome comes through the callback alone.
 */
namespace Kolvarine.Game.Online;

/// <summary>Checks that the network answers. The result's data is the number of pings sent, or -1 without a network.</summary>
public static class WebPing
{
    const float Interval = 0.5f;

    static string? pingIp;

    public static int DefaultPingCount { get; set; } = 6;

    public static string DefaultPingIp
    {
        get => pingIp ?? Host.Setting("Online:PingAddress");
        set => pingIp = value;
    }

    public static void Ping(Action<WebResult<int>>? callback) => Ping(DefaultPingIp, DefaultPingCount, callback);

    public static void Ping(string ip, Action<WebResult<int>>? callback) => Ping(ip, DefaultPingCount, callback);

    public static void Ping(int pingCount, Action<WebResult<int>>? callback) => Ping(DefaultPingIp, pingCount, callback);

    public static void Ping(string ip, int pingCount, Action<WebResult<int>>? callback) => AsyncCheckPing(ip, pingCount, callback);

    public static void AsyncCheckPing(string ip, int pingCount, Action<WebResult<int>>? callback) =>
        DelayToInvoke.StartCoroutine(Check(ip, pingCount, callback));

    static IEnumerator Check(string ip, int pingCount, Action<WebResult<int>>? callback)
    {
        NetworkReachability reachability = Host.Get<INetwork>().Reachability;
        Log.Info($"Network: {reachability}");
        if (reachability == NetworkReachability.NotReachable)
        {
            callback?.Invoke(new(false, -1, "No Network"));
            yield break;
        }

        var echoes = new List<Echo>();
        // The body runs before the count is checked, so even a pingCount of 0 sends one echo.
        do
        {
            echoes.Add(Host.Get<IPinger>().Send(ip));
            yield return Wait.Seconds(Interval);
            // The search covers the earlier echoes too, so a reply slower than the interval still
            // counts. With a count of 6, an answer to the first echo after 0.7 s is seen at about
            // 1 s and reported as 2, while silence fails after about 3 s.
            if (echoes.Find(echo => echo.IsDone) is { } answered)
            {
                Log.Info($"Ping answered in {answered.Milliseconds} ms");
                callback?.Invoke(WebResult<int>.Success(echoes.Count));
                yield break;
            }
        }
        while (echoes.Count < pingCount);

        callback?.Invoke(new(false, pingCount, "Your internet seens to be down.\nPlease check your network settings."));
    }
}
