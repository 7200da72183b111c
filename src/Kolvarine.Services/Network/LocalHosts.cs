using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;

namespace Kolvarine.Services;

/// <summary>
/// Answers the hosts under <see cref="Domain"/> inside the process, on the main thread; every other address goes to the real network,
/// by https only.
/// </summary>
public sealed class LocalHosts(Func<bool> isOffline) : DelegatingHandler(new SocketsHttpHandler())
{
    public const string Domain = ".kolvarine.test";

    readonly Dictionary<string, Func<LocalRequest, LocalReply>> hosts = [];

    /// <summary>Raised for every request that reaches a local host, before it is answered.</summary>
    public event Action<LocalRequest>? Received;

    /// <summary>Lets a test damage or replace replies on their way back.</summary>
    public Func<LocalRequest, LocalReply, LocalReply>? Tamper { get; set; }

    /// <summary>Lets a test lose a request on the network: before it reaches its host, or its reply once the host has acted on it.</summary>
    public Func<LocalRequest, RequestLoss>? Loses { get; set; }

    public static bool IsLocal(string host) => host.EndsWith(Domain, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Requests carry the profile, the player's and the device's ids and the push token, so plain http is left to the hosts
    /// that never leave the process.
    /// </summary>
    public static bool IsSecure(Uri address) => address.Scheme == Uri.UriSchemeHttps || IsLocal(address.Host);

    /// <summary>Why a plain http address is not opened.</summary>
    public static string RefusalOf(Uri address) =>
        $"{address.GetLeftPart(UriPartial.Authority)} uses plain http, which would send the player's data in the clear: " +
        "a server off this machine is reached only by https";

    /// <exception cref="AssetException">A setting names a server off this machine by plain http.</exception>
    public static void CheckSettings(IConfiguration settings)
    {
        foreach ((string key, string? value) in settings.AsEnumerable())
        {
            if (Uri.TryCreate(value, UriKind.Absolute, out Uri? address) && address.Scheme == Uri.UriSchemeHttp && !IsSecure(address))
                throw new AssetException("appsettings.json", $"the setting {key}: {RefusalOf(address)}");
        }
    }

    /// <param name="name">The host's first label: "tracker" answers tracker.kolvarine.test.</param>
    public void Add(string name, Func<LocalRequest, LocalReply> answer) => hosts[name + Domain] = answer;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        string host = request.RequestUri!.Host;
        if (isOffline())
            throw new HttpRequestException(HttpRequestError.ConnectionError, "Cannot connect to the server");

        if (!IsSecure(request.RequestUri))
            throw new HttpRequestException(HttpRequestError.SecureConnectionError, RefusalOf(request.RequestUri));

        if (!IsLocal(host))
            return base.SendAsync(request, cancellationToken);

        if (!hosts.TryGetValue(host, out Func<LocalRequest, LocalReply>? answer))
            throw new HttpRequestException(HttpRequestError.NameResolutionError, $"Cannot resolve {host}");

        LocalRequest local = LocalRequest.From(request);
        RequestLoss loss = Loses?.Invoke(local) ?? RequestLoss.None;
        if (loss == RequestLoss.Request)
            throw new HttpRequestException(HttpRequestError.ConnectionError, "The connection was lost");

        LocalReply reply = Answer(local, answer);
        if (loss == RequestLoss.Reply)
            throw new TaskCanceledException("The reply was lost", new TimeoutException());

        return Task.FromResult(new HttpResponseMessage(reply.Status) { Content = new ByteArrayContent(reply.Body) });
    }

    LocalReply Answer(LocalRequest request, Func<LocalRequest, LocalReply> answer)
    {
        try
        {
            Received?.Invoke(request);
            LocalReply reply = answer(request);
            return Tamper?.Invoke(request, reply) ?? reply;
        }
        catch (SqliteException error)
        {
            // A server whose records can't be written is down for the caller, which already copes with that.
            Log.FailureOnce($"{request.Url.Host} cannot keep its records: {error.Message}");
            return new(System.Net.HttpStatusCode.ServiceUnavailable, []);
        }
        catch (Exception error)
        {
            Runtime.Report(error);
            return new(System.Net.HttpStatusCode.InternalServerError, []);
        }
    }
}

/// <summary>What the network loses of one request.</summary>
public enum RequestLoss
{
    None,

    /// <summary>The request never reaches its host.</summary>
    Request,

    /// <summary>The host acts on the request, and its reply never comes back: a time-out, to the caller.</summary>
    Reply,
}
