namespace Kolvarine.Game.Store;

/// <summary>The state of the network as the ad events report it, and the requests of the install attribution.</summary>
public static partial class NetworkUtils
{
    static string? probedState;

    public static string NetState => Host.Get<INetwork>().Reachability switch
    {
        NetworkReachability.NotReachable => "notReachable",
        NetworkReachability.CarrierData => "cellular",
        NetworkReachability.LocalNetwork => "wifi",
        _ => "unknow",
    };

    public static string GetNetstate() => probedState ?? NetState;

    /// <summary>Tries a well-known address, to tell a network that works from one that only claims to.</summary>
    public static void ReportNetState()
    {
        float started = Time.Real;
        HttpGet(Host.Setting("Analytics:ProbeAddress"), (succeeded, _) =>
        {
            bool claimsNetwork = Host.Get<INetwork>().Reachability != NetworkReachability.NotReachable;
            probedState = !succeeded && claimsNetwork ? "neterror" : NetState;
            StatisticsController.Instance?.LogAdNetstate(probedState, Time.Real - started);
        });
    }

    /// <summary>Calls back with the reply, or with false and the error.</summary>
    public static void HttpGet(string url, Action<bool, string> callback)
    {
        MainThreadDispatcher.Enqueue(Fetch());

        IEnumerator Fetch()
        {
            WebRequest request = Host.Get<INetwork>().Get(url);
            while (!request.IsDone)
                yield return null;

            callback(request.Succeeded, request.Error ?? request.Text);
        }
    }
}
