using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kolvarine.Services;

/// <summary>A request to the game server, read strictly: a value that is missing or malformed is a <see cref="Refusal"/>.</summary>
sealed class ServerRequest(LocalRequest request)
{
    const string SignField = "sign=";

    static readonly string[] commonParameters = ["appVersion", "platform", "region", "timestamp", "uuid"];

    /// <summary>A POST's values are in its form, a GET's in its query.</summary>
    OrderedDictionary<string, string> Fields => request.Method == HttpMethod.Post ? request.Form : request.Query;

    /// <summary>Only a GET is signed.</summary>
    public void Verify()
    {
        if (commonParameters.FirstOrDefault(name => !request.Query.ContainsKey(name)) is { } missing)
            throw new Refusal(ReplyStatus.Malformed, $"{missing} is missing");

        if (request.Method == HttpMethod.Get && !IsSigned(request.Url.Query.TrimStart('?')))
            throw new Refusal(ReplyStatus.BadSignature, "the signature is wrong");
    }

    public string? Optional(string name) => Fields.GetValueOrDefault(name) is { Length: > 0 } value ? value : null;

    public string Text(string name) => Optional(name) ?? throw new Refusal(ReplyStatus.Malformed, $"{name} is missing");

    public int Count(string name) => int.TryParse(Text(name), NumberStyles.None, CultureInfo.InvariantCulture, out int value)
        ? value
        : throw new Refusal(ReplyStatus.Malformed, $"{name} is not a whole number");

    public JsonObject Profile()
    {
        try
        {
            string json = Encoding.UTF8.GetString(Scrambler.Apply(Convert.FromBase64String(Text("data"))));
            if (JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false }) is JsonObject { Count: > 0 } profile)
                return profile;
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            // Refused below; the reader's message could quote the profile.
        }

        throw new Refusal(ReplyStatus.Malformed, "data is not a profile");
    }

    static bool IsSigned(string query)
    {
        int at = query.LastIndexOf('&') + 1;
        return query[at..] == SignField + Digest.Md5($"{query[..at]}key={Host.SharedKey}");
    }
}
