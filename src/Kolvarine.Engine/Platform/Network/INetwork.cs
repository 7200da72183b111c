namespace Kolvarine.Engine.Platform;

public enum NetworkReachability
{
    NotReachable,
    CarrierData,
    LocalNetwork,
}

/// <summary>HTTP. A request is sent at once and is done on a later frame, whether it succeeded or not.</summary>
public interface INetwork
{
    NetworkReachability Reachability { get; }

    WebRequest Get(string url);

    /// <summary>Posts the fields URL-encoded, in the order given.</summary>
    WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>> form);
}
