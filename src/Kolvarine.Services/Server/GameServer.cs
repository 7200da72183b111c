/*
 * Answers the game's requests by checking them, running one route against the accounts, leagues or
 * seasons, and wrapping the outcome in an envelope. These helpers share one database, so a route
 * that touches several of them stays within a single transaction. Routes report failure by
 * throwing Refusal, which the shared Answer turns into a status. The console routes go through
 * that same method with their own Serve and Reply.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Kolvarine.Services;

/// <summary>The game server: accounts and profiles, the weekly league and the season pass. Every reply is scrambled, errors too.</summary>
sealed class GameServer(Database records, Func<bool> isToolRun) : IDisposable
{
    /// <summary>
    /// The parts are joined with nothing between them, so each must close its last statement with a
    /// semicolon.
    /// </summary>
    public const string Schema = Accounts.Schema + Leagues.Schema + SeasonClock.Schema;

    const string BasePath = "/api/kolvarine/v1/";

    readonly Accounts accounts = new(records);
    readonly Leagues leagues = new(records);

    public SeasonClock Seasons { get; } = new(records);

    ConsoleRoutes Console => field ??= new(records, accounts);

    public LocalReply Answer(LocalRequest request)
    {
        // A path under neither base, or a console path outside a tool run, gets NotFound without
        // an envelope.
        if (!request.Path.StartsWith(BasePath, StringComparison.Ordinal))
            return isToolRun() && request.Path.StartsWith(ConsoleRoutes.BasePath, StringComparison.Ordinal) ? Console.Answer(request) : LocalReply.NotFound;

        return Answer(records, request, BasePath, Serve, Reply);
    }

    /// <summary>Serves a route in one transaction and wraps its answer, or its refusal, in the reply envelope.</summary>
    internal static LocalReply Answer(
        Database records, LocalRequest request, string basePath,
        Func<string, string, ServerRequest, object?> serve, Func<ReplyStatus, object?, string, LocalReply> reply)
    {
        // Only a Refusal becomes a reply; other exceptions reach the caller. The slice relies on
        // the caller having matched basePath: "/api/kolvarine/v1/register" leaves "register". The
        // reply is built after the transaction, so a lazy sequence in the data, such as a league's
        // members, is walked outside it.
        try
        {
            object? data = null;
            records.Atomically(() => data = serve(request.Method.Method, request.Path[basePath.Length..], new ServerRequest(request)));
            return reply(ReplyStatus.Ok, data, "success");
        }
        catch (Refusal refusal)
        {
            return reply(refusal.Status, null, refusal.Message);
        }
    }

    public void Dispose() => records.Dispose();

    static LocalReply Reply(ReplyStatus status, object? data, string msg) =>
        LocalReply.Ok(Scrambler.Apply(Encoding.UTF8.GetBytes(Json.Write(new { status, data, msg }))));

    object Serve(string method, string endpoint, ServerRequest request)
    {
        // Comes before any route runs, so a request that fails here changes no record.
        request.Verify();
        string device = request.Text("uuid");
        // Method and endpoint must both match, so POST register is an unknown endpoint. The sync
        // route passes its uid on unadmitted, because Bind first looks for the account's owner,
        // who may be another player.
        return (method, endpoint) switch
        {
            ("GET", "register") => new { uid = accounts.Register(device), uuid = device },
            ("GET", "getUserProfileByUid") => accounts.Profile(Player()),
            ("GET", "getUserProfileByUnionId") => accounts.ProfileOfAccount(request.Text("unionId"), device),
            ("GET", "getLeagueInfo") => leagues.Describe(Player()),
            ("GET", "updateLeagueScore") => leagues.AddScore(Player(), request.Count("score"), request.Count("level")),
            ("GET", "getCurrPoolPass") => RunningSeason(),
            ("GET", "logout") => LogOut(),
            ("POST", "saveUserProfile") => Mended(accounts.Save(Player(), request.Optional("unionId"), request.Profile())),
            ("POST", "syncUserProfileByUnionId") =>
                Mended(accounts.Bind(request.Text("uid"), device, request.Text("unionId"), request.Text("unionPlatform"), request.Profile())),
            _ => throw new Refusal(ReplyStatus.UnknownEndpoint, "there is no such endpoint"),
        };

        string Player() => accounts.Admit(request.Text("uid"), device);

        // The profile is the record that counts: whatever the server lost of it, as with its file, is taken back from it.
        JsonObject Mended(JsonObject saved)
        {
            // The uid is taken from the saved profile, since Bind may answer with the account
            // owner's instead of the sender's. Mend needs the save done first: it reads the paid
            // weeks from the stored profile.
            leagues.Mend(saved["uid"]!.GetValue<string>(), saved);
            return saved;
        }

        object RunningSeason()
        {
            // A missing list, or an entry without an id, adds nothing to the ids that Running is
            // given.
            JsonNode? met = accounts.Profile(Player())["PoolPassSavedInfoList"];
            IEnumerable<string> metIds = met is JsonArray seasons ? seasons.Select(season => (season as JsonObject)?["id"]?.ToString()).OfType<string>() : [];
            return Seasons.Running(metIds).Describe();
        }

        // The account keeps its profile for the next sign-in, so there is nothing to write.
        string LogOut()
        {
            // Called only for its check: a device not tied to the player is refused.
            Player();
            return $"logged out of {request.Text("unionPlatform")}";
        }
    }
}
