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

        TakeOn(uid, device);
        return uid;
    }

    /// <summary>An unknown uid is taken on, so that losing the server's file locks nobody out; the player's profile mends the rest.</summary>
    public string Admit(string uid, string device)
    {
        if (!IsKnown(uid))
        {
            Log.Warning($"the server holds no record of player {uid}: taken on anew, to be mended from the profile the game sends");
            TakeOn(uid, device);
        }

        bool isTied = records.Query("SELECT 1 FROM devices WHERE uid = $0 AND device = $1", _ => true, uid, device).Count > 0;
        return isTied ? uid : throw new Refusal(ReplyStatus.WrongDevice, "this device does not belong to the player");
    }

    /// <summary>
    /// The stored profile; who it belongs to and when it was saved are the server's word, whatever was uploaded. With none
    /// to tell, never saved or unreadable, it is a record that says only so, saved at time 0, which no game takes over its own.
    /// </summary>
    public JsonObject Profile(string uid)
    {
        float modified = records.Query("SELECT modified FROM players WHERE uid = $0", row => row.GetFloat(0), uid).Single();
        (string? unionId, string? platform) = records
            .Query("SELECT union_id, platform FROM accounts WHERE uid = $0", row => (row.GetString(0), row.GetString(1)), uid)
            .LastOrDefault();

        JsonObject? stored = Stored(uid);
        JsonObject profile = stored ?? [];
        modified = stored is null ? 0 : modified;
        (profile["uid"], profile["modifytime"], profile["unionId"], profile["unionPlatform"]) = (uid, modified, unionId, platform);
        return profile;
    }

    /// <summary>The profile last uploaded for the player, or null when there is none to tell: never saved, or unreadable.</summary>
    public JsonObject? Stored(string uid)
    {
        string? json = records.Query("SELECT profile FROM players WHERE uid = $0", row => row.GetString(0), uid).SingleOrDefault();
        if (json is null)
            return null;

        try
        {
            if (JsonNode.Parse(json) is JsonObject profile)
                return profile.Count > 0 ? profile : null;
        }
        catch (JsonException)
        {
        }

        Log.Error($"the stored profile of player {uid} is unreadable and counts as none; the game's own copy is kept");
        return null;
    }

    /// <summary>An unknown account, or one with no profile to tell, gets a record of nobody's, which the game passes over.</summary>
    public JsonObject ProfileOfAccount(string unionId, string device) =>
        OwnerOf(unionId) is { } uid && Admit(uid, device) is { } owner && Stored(owner) is not null
            ? Profile(owner)
            : new JsonObject { ["uid"] = new string('0', UidDigits) };

    public JsonObject Save(string uid, string? unionId, JsonObject profile)
    {
        if (unionId is not null)
            Link(unionId, profile["unionPlatform"]?.ToString() ?? "", uid);

        if (string.IsNullOrEmpty(profile["userName"]?.ToString()))
            profile["userName"] = Stored(uid)?["userName"]?.DeepClone();

        // A float moves in steps of 128 s at today's dates, and every save must compare as newer than the one before.
        float saved = records.Query("SELECT modified FROM players WHERE uid = $0", row => row.GetFloat(0), uid).Single();
        float modified = MathF.Max(Time.UtcNow.ToUnixTimeSeconds(), MathF.BitIncrement(saved));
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
                return Stored(owner) is not null ? Profile(owner) : Afresh(owner, unionId, profile);
        }

        Link(unionId, platform, Admit(uid, device));
        return Save(uid, unionId, profile);
    }

    /// <summary>Nothing of the account's can be told, so the progress of the device that signs in is what it keeps.</summary>
    JsonObject Afresh(string owner, string unionId, JsonObject profile)
    {
        Log.Warning($"the account of player {owner} holds no profile to tell: the signing-in device's progress is stored afresh");
        return Save(owner, unionId, profile);
    }

    void TakeOn(string uid, string device)
    {
        records.Execute("INSERT INTO players (uid) VALUES ($0)", uid);
        Tie(uid, device);
    }

    bool IsKnown(string uid) => records.Query("SELECT 1 FROM players WHERE uid = $0", _ => true, uid).Count > 0;

    string? OwnerOf(string unionId) =>
        records.Query("SELECT uid FROM accounts WHERE union_id = $0", row => row.GetString(0), unionId).SingleOrDefault();

    void Tie(string uid, string device) => records.Execute("INSERT OR IGNORE INTO devices VALUES ($0, $1)", uid, device);

    public void Link(string unionId, string platform, string uid) =>
        records.Execute("INSERT OR IGNORE INTO accounts VALUES ($0, $1, $2)", unionId, platform, uid);
}
