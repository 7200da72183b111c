using System.Text.Json;

namespace Kolvarine.Game.Online;

/// <summary>
/// The way back to the profile that this device last uploaded: who it was to the server, kept in a file of the data folder
/// beside the device id, outside the preferences. A start that finds the preferences empty, damaged and set aside or gone,
/// while that file names a player, takes that identity back and adopts the server's copy before the player goes on. Until the
/// copy is adopted nothing of the blank profile is sent, so the server's copy is never overwritten with a new player's, and the
/// store waits, so that a sale it hands over again is paid onto the copy, or found paid in it.
/// </summary>
public static class ProfileRestore
{
    public const string FileName = "last-profile";

    /// <summary>The uid whose server copy is still to be adopted. Kept in the preferences, so that a later start goes on with it.</summary>
    const string PendingKey = "Kolvarine_Pref_ProfileRestore";

    static string KeptFile => Path.Combine(Host.DataFolder, FileName);

    /// <summary>Whether the server's copy of a lost profile is still to be adopted.</summary>
    public static bool IsPending => Prefs.HasKey(PendingKey);

    /// <summary>Notes who the server now holds a copy for, after an upload that it answered.</summary>
    public static void Remember(PlayerSavedData saved)
    {
        PlayerModifyData identity = ApplicationModel.GetModifyData();
        if (string.IsNullOrEmpty(saved.uid) || saved.uid != identity.uid)
            return;

        Write(new PlayerModifyData { uid = identity.uid, unionInfo = identity.unionInfo });
    }

    /// <summary>After a logout the device holds a new player; the account's copy is reached by signing in again.</summary>
    public static void Forget()
    {
        try
        {
            File.Delete(KeptFile);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{KeptFile} cannot be deleted: {error.Message}");
        }
    }

    /// <summary>
    /// At start-up, before the profile is loaded: takes back the identity of a profile that the preferences lost, with no time of
    /// its own, so that the server's copy is the newer one.
    /// </summary>
    public static void BeginIfLost()
    {
        if (!Prefs.OpenedEmpty || Read() is not { } identity || string.IsNullOrEmpty(identity.uid))
            return;

        Log.Warning("the preferences hold no profile, but the server holds the one this device uploaded: it is fetched to be adopted");
        ApplicationModel.SetValue(PrefKeys.PlayerModifyData, new PlayerModifyData { uid = identity.uid, unionInfo = identity.unionInfo });
        Prefs.SetString(PendingKey, identity.uid);
    }

    /// <summary>Fetches the server's copy and adopts it. A device that the server refuses cannot have it, and goes on as it is.</summary>
    public static void Fetch(Action<WebResult<PlayerSavedData>> done) => new DownloadPlayerSavedDataHandler().FetchData(result =>
    {
        if (result is { isSucceed: true, data: { } server })
            Adopt(server);
        else if (DeviceRefusal.IsRefusal(result.message))
            End("the server refuses this device, so the lost profile cannot be fetched");

        done(result);
    });

    /// <summary>A copy that holds nothing, as one never saved, leaves the new player as it is.</summary>
    static void Adopt(PlayerSavedData server)
    {
        string uid = Prefs.GetString(PendingKey);
        string? unionId = ApplicationModel.UnionId;
        bool isTheLost = server.uid == uid || (!string.IsNullOrEmpty(unionId) && server.unionId == unionId);
        if (server.modifytime > 0 && isTheLost)
        {
            bool lacks = ApplicationModel.SaveServerData(server);
            ZNTAInAppPurchasing.KeepOwned(ApplicationModel.GetLocalData().IapDeliveredProducts.Values);
            EventManager.OnUnionPlatformStatusChange();
            End("the lost profile is adopted from the server's copy");
            if (lacks)
                WebDataController.UploadData();
        }
        else
        {
            End("the server holds no copy of the lost profile: the player starts anew");
        }
    }

    /// <summary>The store, held back meanwhile, may now hand over the sales that it still holds.</summary>
    static void End(string outcome)
    {
        Log.Warning(outcome);
        Prefs.DeleteKey(PendingKey);
        ZNTAInAppPurchasing.InitializePurchasing();
    }

    static PlayerModifyData? Read()
    {
        try
        {
            return File.Exists(KeptFile) ? Json.Read<PlayerModifyData>(File.ReadAllText(KeptFile)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"{KeptFile} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Written whole under another name and moved into place, so that a kill leaves the old one or the new.</summary>
    static void Write(PlayerModifyData identity)
    {
        string written = KeptFile + ".new";
        try
        {
            File.WriteAllText(written, Json.Write(identity));
            File.Move(written, KeptFile, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{KeptFile} cannot be written: {error.Message}");
        }
    }
}
