/*
 * Answers the first-open check and the event postbacks, and journals the requests it accepts.
 * LocalServices adds both methods to the local hosts, which call them with parsed requests. A
 * first open has to carry a matching signature, a postback only an event name.
 */
using System.Security.Cryptography;
using System.Text;

namespace Kolvarine.Services;

/// <summary>The first-open tracker and the video network's conversion endpoint. Both write to the journal.</summary>
public sealed class LocalTracker(Journal journal)
{
    public const string Installs = "install";
    public const string Postbacks = "postback";

    /// <summary>
    /// The app id setting has to be at least this long, or cutting off its start throws.
    /// </summary>
    const int SignedAppIdLength = 5;

    /// <summary>What the tracker answers about an install. While empty, the install came from no campaign.</summary>
    public Dictionary<string, object> Attribution { get; } = [];

    public LocalReply AnswerFirstOpen(LocalRequest request)
    {
        if (request.Path != "/tracker/firstopen/")
            return LocalReply.NotFound;

        // A bad signature still gets HTTP 200; the caller has to read the body's status, 1 here
        // and 0 on success.
        if (!IsSigned(request.Query))
            return LocalReply.Ok(Json.Write(new { status = 1, msg = "bad sign" }));

        journal.Record(Installs, "first_open", request.Query);
        return LocalReply.Ok(Json.Write(new { status = 0, data = Attribution, msg = "ok" }));
    }

    public LocalReply AnswerPostback(LocalRequest request)
    {
        if (request.Path != "/v1/events")
            return LocalReply.NotFound;

        if (!request.Query.TryGetValue("event", out string? name))
            return LocalReply.BadRequest;

        journal.Record(Postbacks, name, request.Query);
        return LocalReply.Ok("ok");
    }

    /// <summary>
    /// Rebuilds the signed text: without sign, but with the value of rd repeated under the app id's
    /// first characters, sorted by key. For an app id "abcdef", a=1 and rd=7 give
    /// "a=1&amp;abcde=7&amp;rd=7", whose MD5 in lower-case hex has to equal sign.
    /// </summary>
    static bool IsSigned(OrderedDictionary<string, string> query)
    {
        var signed = new SortedDictionary<string, string>(query);
        if (!signed.Remove("sign", out string? sign) || !signed.TryGetValue("rd", out string? salt))
            return false;

        signed[Host.Setting("Analytics:AppIdAndroid")[..SignedAppIdLength]] = salt;
        string text = string.Join('&', signed.Select(pair => $"{pair.Key}={pair.Value}"));
        return sign == Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
    }
}
