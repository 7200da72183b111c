using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kolvarine.Services;

/// <summary>Players, the devices tied to them, the platform accounts linked to them, and their uploaded profiles.</summary>
sealed class Accounts(Database records)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS players (uid TEXT PRIMARY KEY, profile TEXT NOT NULL DEFAULT '{}', modified REAL NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS devices (uid TEXT, device TEXT, PRIMARY KEY (uid, device));
        CREATE TABLE IF NOT EXISTS accounts (union_id TEXT PRIMARY KEY, platform TEXT, uid TEXT NOT NULL);
        """;

    public const int UidDigits = 24;

    /// <summary>A new uid every time: the blank guest after a logout must not land on the account that just left.</summary>
    public string Register(string device)
    {
        string uid;
        do
            uid = Rng.Hex(UidDigits);
        while (IsKnown(uid));

        return Admit(uid, device);
    }

    /// <summary>An unknown uid is taken on, so that losing the server's file locks nobody out.</summary>
    public string Admit(string uid, string device)
    {
        if (!IsKnown(uid))
        {
            records.Execute("INSERT INTO players (uid) VALUES ($0)", uid);
            Tie(uid, device);
        }

        bool isTied = records.Query("SELECT 1 FROM devices WHERE uid = $0 AND device = $1", _ => true, uid, device).Count > 0;
        return isTied ? uid : throw new Refusal(ReplyStatus.WrongDevice, "this device does not belong to the player");
    }

    /// <summary>The stored profile; who it belongs to and when it was saved are the server's word, whatever was uploaded.</summary>
    public JsonObject Profile(string uid)
    {
        (string json, float modified) = records
            .Query("SELECT profile, modified FROM players WHERE uid = $0", row => (row.GetString(0), row.GetFloat(1)), uid)
            .Single();
        (string? unionId, string? platform) = records
            .Query("SELECT union_id, platform FROM accounts WHERE uid = $0", row => (row.GetString(0), row.GetString(1)), uid)
            .LastOrDefault();

        // A damaged profile counts as never saved, so that no game takes it over its own.
        JsonObject? readable = Readable(json);
        JsonObject profile = readable ?? [];
        modified = readable is null ? 0 : modified;
        (profile["uid"], profile["modifytime"], profile["unionId"], profile["unionPlatform"]) = (uid, modified, unionId, platform);
        return profile;
    }

    /// <summary>A damaged profile reads as an empty one, which the game passes over; the next upload replaces it.</summary>
    static JsonObject? Readable(string json)
    {
        try
        {
            if (JsonNode.Parse(json) is JsonObject profile)
                return profile;
        }
        catch (JsonException)
        {
        }

        Log.Error("a stored profile is unreadable and reads as an empty one");
        return null;
    }

    /// <summary>An unknown account gets a record of nobody's, which the game passes over; the next upload links it again.</summary>
    public JsonObject ProfileOfAccount(string unionId, string device) =>
        OwnerOf(unionId) is { } uid ? Profile(Admit(uid, device)) : new JsonObject { ["uid"] = new string('0', UidDigits) };

    public JsonObject Save(string uid, string? unionId, JsonObject profile)
    {
        if (unionId is not null)
            Link(unionId, profile["unionPlatform"]?.ToString() ?? "", uid);

        JsonObject stored = Profile(uid);
        if (string.IsNullOrEmpty(profile["userName"]?.ToString()))
            profile["userName"] = stored["userName"]?.DeepClone();

        // A float moves in steps of 128 s at today's dates, and every save must compare as newer than the one before.
        float modified = MathF.Max(Time.UtcNow.ToUnixTimeSeconds(), MathF.BitIncrement((float)stored["modifytime"]!));
        records.Execute("UPDATE players SET profile = $0, modified = $1 WHERE uid = $2", profile.ToJsonString(), (double)modified, uid);
        return Profile(uid);
    }

    /// <summary>
    /// A new account takes the uploaded profile; one that belongs to another uid answers with that player's. Signing in to an
    /// account that has a player ties this device to it, so a device that lost its id gets back in that way.
    /// </summary>
    public JsonObject Bind(string uid, string device, string unionId, string platform, JsonObject profile)
    {
        if (OwnerOf(unionId) is { } owner)
        {
            Tie(owner, device);
            if (owner != uid)
                return Profile(owner);
        }

        Link(unionId, platform, Admit(uid, device));
        return Save(uid, unionId, profile);
    }

    bool IsKnown(string uid) => records.Query("SELECT 1 FROM players WHERE uid = $0", _ => true, uid).Count > 0;

    string? OwnerOf(string unionId) =>
        records.Query("SELECT uid FROM accounts WHERE union_id = $0", row => row.GetString(0), unionId).SingleOrDefault();

    void Tie(string uid, string device) => records.Execute("INSERT OR IGNORE INTO devices VALUES ($0, $1)", uid, device);

    public void Link(string unionId, string platform, string uid) =>
        records.Execute("INSERT OR IGNORE INTO accounts VALUES ($0, $1, $2)", unionId, platform, uid);
}
