/*
 * Maps a method and endpoint to one call on the accounts, for requests that GameServer passes on.
 * GameServer.Answer does the shared work: it opens the transaction, calls Serve, and turns the
 * result or a thrown Refusal into an envelope through the plain Reply here.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kolvarine.Services;

/// <summary>
/// The developers' server console reaches the accounts by plain routes, without a signature and unscrambled. They read
/// and overwrite any account, so the server answers them only in a tool run.
/// </summary>
sealed class ConsoleRoutes(Database records, Accounts accounts)
{
    /// <summary>
    /// This is also the start of the game's own "/api/kolvarine/v1/" paths, so GameServer must test
    /// for that longer one first.
    /// </summary>
    public const string BasePath = "/api/kolvarine/";

    public LocalReply Answer(LocalRequest request) => GameServer.Answer(records, request, BasePath, Serve, Reply);

    static LocalReply Reply(ReplyStatus status, object? data, string msg) => LocalReply.Ok(Encoding.UTF8.GetBytes(Json.Write(new { status, data, msg })));

    static JsonObject Account(string uid, string device) =>
        new() { ["username"] = null, ["uid"] = uid, ["uuid"] = device, ["cues"] = null, ["modifytime"] = 0 };

    object Serve(string method, string endpoint, ServerRequest request)
    {
        string device = request.Text("uuid");
        return (method, endpoint) switch
        {
            ("GET", "register") => Account(accounts.Register(device), device),
            ("GET", "getUserProfileByUid") => accounts.Profile(Player()),
            ("GET", "getUserProfileByUnionId") => accounts.ProfileOfAccount(request.Text("unionId"), device),
            ("GET", "bindUnionIdToUid") => Bind(request.Text("unionId")),
            ("POST", "saveUserProfile") => accounts.Save(Player(), null, Record(request.Text("data"))),
            _ => throw new Refusal(ReplyStatus.UnknownEndpoint, "there is no such endpoint"),
        };

        // Called only by routes that act on a given uid; register and the lookup by unionId have
        // none to admit.
        string Player() => accounts.Admit(request.Text("uid"), device);

        JsonObject Bind(string unionId)
        {
            // Admitting comes first, so a device that is refused links nothing. Link ignores a
            // unionId that already has an owner, and the reply is still this uid's profile.
            string uid = Player();
            accounts.Link(unionId, "", uid);
            return accounts.Profile(uid);
        }
    }

    /// <summary>
    /// Broken text, "null", "[1]" and "{}" all end in the same refusal; an empty record would later
    /// count as no profile.
    /// </summary>
    static JsonObject Record(string json)
    {
        try
        {
            if (JsonNode.Parse(json) is JsonObject { Count: > 0 } record)
                return record;
        }
        catch (JsonException)
        {
            // Refused below.
        }

        throw new Refusal(ReplyStatus.Malformed, "data is not a record");
    }
}
