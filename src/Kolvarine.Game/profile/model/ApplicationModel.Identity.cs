using System.Globalization;

namespace Kolvarine.Game.Profile;

public static partial class ApplicationModel
{
    /// <summary>The seconds from asking for an account's deletion until it happens: ten days.</summary>
    public const long DeleteWait = 864000;

    const int GuestSuffixLength = 6;

    public static PlayerSavedData LocalData { get => Loaded(ref field); private set; } = null!;

    public static PlayerModifyData ModifyData { get => Loaded(ref field); private set; } = null!;

    public static Sprite? UserSprite { get => Loaded(ref field); private set; }

    /// <summary>Null before registration.</summary>
    public static string? Uid => LocalData.uid;

    /// <summary>Null for a guest.</summary>
    public static string? UnionId => LocalData.unionId;

    /// <inheritdoc cref="UnionId"/>
    public static string? UnionPlatform => LocalData.unionPlatform;

    public static string PlayerName => string.IsNullOrEmpty(LocalData.userName) ? GuestName(Uid) : LocalData.userName;

    public static PlayerSavedData GetLocalData() => LocalData;

    public static PlayerModifyData GetModifyData() => ModifyData;

    public static Sprite? GetUserSprite() => ModifyData.unionInfo is null ? null : UserSprite;

    public static void SetPlayerUid(string uid)
    {
        ModifyData.uid = LocalData.uid = uid;
        SaveIdentity();
        freshUserName();
    }

    public static void SaveRegisterTime() =>
        LocalData.RegisterTimestamp = StoredAsFloat(PrefKeys.RegisterTimestamp, TimeUtils.UTCCurrent());

    public static void SetPlayerModifyTime(float time)
    {
        ModifyData.modifytime = LocalData.modifytime = time;
        SaveIdentity();
    }

    /// <summary>
    /// Adopts a profile from the server: the one way by which a record replaces the live profile, be it at a sign-in, at a
    /// start or in a repair. A copy that this device's profile sent itself holds nothing that the profile lacks, so only
    /// its identity is taken, never its older goods. Any other record is adopted, and every sale whose goods leave with the
    /// profile it replaces and that the record does not hold is paid onto it, in the same commit. The bound account and its
    /// name stay this device's.
    /// </summary>
    /// <returns>Whether the server's record lacks what the profile now holds, and should be sent it.</returns>
    public static bool SaveServerData(PlayerSavedData playerSavedData)
    {
        if (LocalData.CopyMark is { } sent && sent.Follows(playerSavedData.CopyMark))
        {
            TakeIdentityOfOwnCopy(playerSavedData);
            return playerSavedData.CopyMark!.Count < sent.Count;
        }

        List<KeyValuePair<string, string>> unpaid = SalesLackedBy(playerSavedData);

        // Its first copy begins a line of its own: the mark it carries is another line's.
        playerSavedData.CopyMark = null;
        FreshModifyDataByServerData(playerSavedData);
        FreshLocalDataByServerData(playerSavedData);
        loadPlayerConvertData();
        foreach ((string transactionId, string productId) in unpaid)
            IapOrder.PayOver(productId, transactionId);

        return unpaid.Count > 0;
    }

    /// <inheritdoc cref="SaveServerData"/>
    public static bool BindUnionId(UnionUserInfo info, PlayerSavedData playerSavedData)
    {
        ModifyData.unionInfo = info;
        return SaveServerData(playerSavedData);
    }

    /// <summary>
    /// Marks the copy that a request is about to take, in the commit before it is taken. A profile that has replaced
    /// another begins a line of its own, so that no other device's copies can be taken for this one's.
    /// </summary>
    public static void MarkCopySent()
    {
        ProfileCopyMark? last = LocalData.CopyMark;
        LocalData.CopyMark = new(last?.Line ?? NewCopyLine(), (last?.Count ?? 0) + 1);
        SetValue(PrefKeys.CopyMark, LocalData.CopyMark);
    }

    /// <summary>Forgets the account and its profile. The caller then runs <see cref="LoadOrInit"/>.</summary>
    public static void LogoutUnionId()
    {
        ModifyData.unionInfo = null;
        deleteLocalDataPrefs();
        deleteNativeDataPrefs();
        freshUserSprite();
    }

    /// <summary>Empties the profile but keeps the identity, so that the emptied profile can be uploaded.</summary>
    public static void DeleteUnionData()
    {
        EnsureLoaded();
        deleteLocalDataPrefs();
        deleteNativeDataPrefs();
        SaveIdentity();
        loadPlayerLocalData();
        loadPlayerConvertData();
    }

    public static bool HasDeleteTime() => LocalData.DeleteTimestamp > 0;

    public static bool IsOverDeleteTime(long timestamp) => timestamp > 0 && TimeUtils.UTCCurrent() >= timestamp;

    public static void SetDeleteTimestamp(long timestamp) => LocalData.DeleteTimestamp = StoredAsFloat(PrefKeys.DeleteTimestamp, timestamp);

    public static void MarkDeleteTimestamp() => SetDeleteTimestamp(TimeUtils.UTCCurrent() + DeleteWait);

    public static void CancelDeleteTimestamp() => SetDeleteTimestamp(0);

    public static bool IsPlayerOneMoreDay()
    {
        if (LocalData.RegisterTimestamp < 1)
            return false;

        long seconds = TimeUtils.UTCCurrent() - LocalData.RegisterTimestamp;
        Log.Info($"play time {seconds}");
        return seconds > TimeSpan.SecondsPerDay;
    }

    /// <summary>
    /// Of this device, this player and this instant. Drawn without the game's random numbers, so that sending a copy never
    /// changes what a seeded run plays.
    /// </summary>
    static string NewCopyLine() => MD5Encrypt.BuildFileMd5ToString(
        Host.Device.UniqueId, Uid, Time.UtcNow.UtcTicks.ToString(CultureInfo.InvariantCulture), Time.Real.ToString(CultureInfo.InvariantCulture));

    /// <summary>The server may hold the copy under another uid, as an account that had no profile to tell takes one on.</summary>
    static void TakeIdentityOfOwnCopy(PlayerSavedData copy)
    {
        Log.Info("the server's copy of the profile is one that this device sent; the profile is kept");
        ModifyData.uid = copy.uid;
        ModifyData.modifytime = MathF.Max(ModifyData.modifytime, copy.modifytime);
        SaveIdentity();
        CopyIdentityToProfile();
    }

    /// <summary>Whether the profile holds goods of a sale that the record does not, as after a sale was paid onto an adopted one.</summary>
    public static bool HoldsSalesLackedBy(PlayerSavedData record)
    {
        HashSet<string> paid = PaidIn(record);
        return LocalData.IapDeliveredList.Exists(id => !paid.Contains(id));
    }

    static HashSet<string> PaidIn(PlayerSavedData record) =>
        [.. record.IapDeliveredList ?? [], .. record.IapDeliveredProducts?.Keys ?? Enumerable.Empty<string>()];

    /// <summary>The live profile's sales that the record holds no goods of, and what each sold. Those of an older version name no product.</summary>
    static List<KeyValuePair<string, string>> SalesLackedBy(PlayerSavedData record)
    {
        HashSet<string> paid = PaidIn(record);
        List<KeyValuePair<string, string>> lacked = [];
        foreach (string id in LocalData.IapDeliveredList.Where(id => !paid.Contains(id)))
        {
            if (LocalData.IapDeliveredProducts.GetValueOrDefault(id) is { Length: > 0 } product)
                lacked.Add(new(id, product));
            else
                Log.Error($"the sale {id} names no product, so the profile that replaces the one holding it cannot be paid for it");
        }

        return lacked;
    }

    static void FreshModifyDataByServerData(PlayerSavedData playerSavedData)
    {
        ModifyData.uid = playerSavedData.uid;
        ModifyData.modifytime = playerSavedData.modifytime;
        SaveIdentity();
    }

    static void FreshLocalDataByServerData(PlayerSavedData playerSavedData)
    {
        WriteProfile(playerSavedData);
        LocalData = playerSavedData;
        setPlayerDataAsDefault();
    }

    static void CopyIdentityToProfile()
    {
        LocalData.uid = ModifyData.uid;
        LocalData.modifytime = ModifyData.modifytime;
        LocalData.unionId = ModifyData.unionInfo?.union_id;
        LocalData.unionPlatform = ModifyData.unionInfo?.union_platform;
        freshUserName();
        freshUserSprite();
    }

    static void freshUserName() => LocalData.userName = ModifyData.unionInfo is { } account ? account.user_name : GuestName(Uid);

    static void freshUserSprite() =>
        UserSprite = ModifyData.unionInfo is { union_id.Length: > 0 } account
            ? WebDataController.LoadTextureSprite(account.union_platform, account.union_id)
            : null;

    public static string GuestName(string? uid) =>
        string.IsNullOrEmpty(uid) ? "Guest" : $"Guest_{uid[Math.Max(0, uid.Length - GuestSuffixLength)..]}";

    static void SaveIdentity() => SetValue(PrefKeys.PlayerModifyData, ModifyData);
}
