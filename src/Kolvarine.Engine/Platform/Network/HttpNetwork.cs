/*
 * Sends GET and form POST requests without blocking the caller, who gets a WebRequest at once and
 * polls it. Get and Post both go through Send, which starts Exchange and does not await it.
 * Exchange waits for the reply off the main thread and hands the outcome to Runtime.Post, so the
 * request is completed at the start of a frame.
 */
namespace Kolvarine.Engine.Platform;

/// <summary>The network through an <see cref="HttpClient"/>. Only http and https addresses are ever opened.</summary>
public sealed class HttpNetwork(HttpMessageHandler handler, Func<NetworkReachability> reachability) : INetwork, IDisposable
{
    const int LargestReply = 16 << 20;

    /// <summary>
    /// The client's own timeout is off, so the token made in Exchange is the only time limit. A
    /// body over 16 MiB (16,777,216 bytes) makes SendAsync throw, which fails the request.
    /// </summary>
    readonly HttpClient client = new(handler)
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestReply,
    };

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    public NetworkReachability Reachability => reachability();

    public WebRequest Get(string url) => Send(HttpMethod.Get, url, null);

    public WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>> form) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(form));

    public void Dispose() => client.Dispose();

    WebRequest Send(HttpMethod method, string url, HttpContent? content)
    {
        var request = new WebRequest(url);
        // A refused address fails through a post too, so callers see the same later completion as
        // for a real exchange.
        if (Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https")
            _ = Exchange(new HttpRequestMessage(method, address) { Content = content }, request);
        else
            Runtime.Post(() => request.Fail("The address is not an http or https address"));

        return request;
    }

    async Task Exchange(HttpRequestMessage message, WebRequest request)
    {
        using var timeout = new CancellationTokenSource(Timeout);
        try
        {
            using HttpResponseMessage response = await client.SendAsync(message, timeout.Token).ConfigureAwait(false);
            // A status outside 200-299 throws here, so a 404 ends as "HTTP 404 NotFound" and its
            // body is dropped.
            byte[] body = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            Runtime.Post(() => request.Succeed(body));
        }
        catch (Exception error)
        {
            // Nobody awaits this task, so whatever went wrong has to end the request or its caller would wait for ever.
            string text = Describe(error);
            Runtime.Post(() => request.Fail(text));
        }
        finally
        {
            message.Dispose();
        }
    }

    static string Describe(Exception error) => error switch
    {
        OperationCanceledException => "The request timed out",
        HttpRequestException { StatusCode: { } status } => $"HTTP {(int)status} {status}",
        _ => error.Message,
    };
}
