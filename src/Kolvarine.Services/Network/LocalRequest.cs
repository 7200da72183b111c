using System.Web;

namespace Kolvarine.Services;

/// <summary>A request as a local host sees it. The query and the form are unescaped and keep their order.</summary>
public sealed record LocalRequest(
    HttpMethod Method, Uri Url, OrderedDictionary<string, string> Query, OrderedDictionary<string, string> Form)
{
    public string Path => Uri.UnescapeDataString(Url.AbsolutePath);

    internal static LocalRequest From(HttpRequestMessage message)
    {
        using var body = new StreamReader(message.Content?.ReadAsStream() ?? Stream.Null);
        Uri url = message.RequestUri!;

        // A plus sign stands for a space only in a form.
        OrderedDictionary<string, string> query = Parse(url.Query.TrimStart('?'), Uri.UnescapeDataString);
        return new(message.Method, url, query, Parse(body.ReadToEnd(), HttpUtility.UrlDecode));
    }

    static OrderedDictionary<string, string> Parse(string text, Func<string, string> unescape)
    {
        var fields = new OrderedDictionary<string, string>();
        foreach (string[] pair in text.Split('&', StringSplitOptions.RemoveEmptyEntries).Select(field => field.Split('=', 2)))
            fields[unescape(pair[0])] = unescape(pair.ElementAtOrDefault(1) ?? "");

        return fields;
    }
}
