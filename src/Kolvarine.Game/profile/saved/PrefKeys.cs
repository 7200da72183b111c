/*
 * Names the entries under which the model keeps its state in the device's preferences, in three
 * blocks: the profile, the account's state on this device, and the device's own settings and
 * hints. ProfileGroup and DeviceGroup repeat the first two blocks as lists, so that code can treat
 * each as a whole; the third block is in neither list. The strings are what an installed game has
 * already stored, so changing one makes the old value unreachable and the next read returns the
 * default. A constant may be renamed freely, its text may not.
 */
namespace Kolvarine.Game.Profile;

/// <summary>The preference keys of <see cref="ApplicationModel"/>.</summary>
public static class PrefKeys
{
    // The profile, which is mirrored to the server.
    public const string Coin = "ZNTA_Pref_Coin";
    public const string Cash = "ZNTA_Pref_Cash";
    public const string PlayerRecord = "ZNTA_Pref_PlayerRecord";
    public const string PlayerExp = "ZNTA_Pref_PlayerExp";
    public const string CurrentIconId = "ZNTA_Pref_CurrentIconId";
    public const string CurrentCueId = "ZNTA_Pref_CurrentCueId";
    public const string CurrentChalkId = "ZNTA_Pref_CurrentChalkId";
    public const string TierGameCountList = "ZNTA_Pref_TierGameCountList";
    public const string TierScoreDataList = "ZNTA_Pref_TierScoreDataList";
    public const string TierBoxRandomIndex = "ZNTA_Pref_TierBoxRandomIndex";
    public const string TierBoxStatusArray = "ZNTA_Pref_TierBoxStatusArray";
    public const string SurpriseBoxStatusArray = "ZNTA_Pref_SurpriseBoxStatusArray";
    public const string SurpriseBoxCount = "ZNTA_Pref_SurpriseBoxCount";
    public const string CueSaveDataList = "ZNTA_Pref_CueSaveDataList";
    public const string ChalkSaveDataList = "ZNTA_Pref_ChalkSaveDataList";
    /// <summary>
    /// Inside this class the bare name means this string and not the type of the same name; the
    /// same goes for LeagueRecordData and CoinFavorSavedData.
    /// </summary>
    public const string PlayerModifyData = "ZNTA_Pref_PlayerModifyData";
    public const string LeagueMedalDataList = "ZNTA_Pref_LeagueMedalDataList";
    public const string LeagueRecordData = "ZNTA_Pref_LeagueRecordData";
    public const string PoolPassSavedInfoList = "ZNTA_Pref_PoolPassSavedInfoList";
    public const string PoolPassCupOwnedList = "ZNTA_Pref_PoolPassCupOwnedList";
    public const string PoolPassAvatarOwnedList = "ZNTA_Pref_PoolPassAvatarOwnedList";
    /// <summary>
    /// The profile may have no current pass. GetValue gives its default for a missing key and for a
    /// stored "null" alike, so both read as none.
    /// </summary>
    public const string CurrentPoolPass = "ZNTA_Pref_CurrentPoolPass";
    public const string DeleteTimestamp = "ZNTA_Pref_DeleteTimestamp";
    public const string IapCount = "ZNTA_Pref_IapCount";
    public const string IapSum = "ZNTA_Pref_IapSum";
    /// <summary>
    /// Belongs with IapDeliveredProducts: this one holds the ids of delivered purchases, the other
    /// maps such an id to its product and may lack some that are listed here. Moving or clearing
    /// one without the other breaks that pairing.
    /// </summary>
    public const string IapDeliveredList = "ZNTA_Pref_IapDeliveredList";
    public const string IapDeliveredProducts = "ZNTA_Pref_IapDeliveredProducts";
    public const string TrialCueStatus = "ZNTA_Pref_TrialCueStatus";
    public const string RegisterTimestamp = "ZNTA_Pref_RegisterTimestamp";
    public const string LuckyShotTimestamp = "ZNTA_Pref_LuckyShotTimestamp";
    public const string LuckyShotPlayCount = "ZNTA_Pref_LuckyShotPlayCount";
    public const string GoldenShotPlayCount = "ZNTA_Pref_GoldenShotPlayCount";
    public const string GoldenShotCount = "ZNTA_Pref_GoldenShotCount";
    public const string GoldenShotStatus = "ZNTA_Pref_GoldenShotStatus";
    /// <summary>
    /// Part of the profile and listed in ProfileGroup, so the mark goes wherever the profile's keys
    /// go as a group.
    /// </summary>
    public const string CopyMark = "ZNTA_Pref_CopyMark";

    // The account's state on this device.
    public const string PlayerGameState = "ZNTA_Pref_PlayerGameState";
    /// <summary>
    /// The keys of this block have no member in PlayerSavedData, so a profile fetched from the
    /// server doesn't bring their values along.
    /// </summary>
    public const string SingleCoinTime = "ZNTA_Pref_SingleCoinTime";
    public const string SingleCashTime = "ZNTA_Pref_SingleCashTime";
    public const string InARowAdRewardData = "ZNTA_Pref_InARowAdRewardData";
    public const string AITierScoreData = "ZNTA_Pref_AITierScoreData";
    public const string AINameList = "ZNTA_Pref_AINameList";
    public const string FBNameList = "ZNTA_Pref_FBNameList";
    public const string CoinFavorSavedData = "ZNTA_Pref_CoinFavorSavedData";

    // The device's own, which outlive every account.
    public const string MusicOn = "ZNTA_Pref_MusicOn";
    public const string SFXOn = "ZNTA_Pref_SFXOn";
    public const string VibrateOn = "ZNTA_Pref_VibrateOn";
    public const string PowerBarRight = "ZNTA_Pref_PowerBarRight";
    public const string LuckyShotRandomSeed = "ZNTA_Pref_LuckyShotRandomSeed";
    public const string LuckyShotDataIndex = "ZNTA_Pref_LuckyShotDataIndex";
    public const string AppVersion = "ZNTA_Pref_AppVersion";
    /// <summary>
    /// The text is defined by DeviceIds, so both places read the same entry. It has to remain a
    /// const there for this line to compile.
    /// </summary>
    public const string DeviceId = DeviceIds.PrefKey;
    public const string FirstOpenVersion = "ZNTA_Pref_FirstOpenVersion";
    /// <summary>
    /// A missing tutorial key reads as 0, which means not yet shown, except for
    /// TutorialSecondBottomBox, which is read with a default of -1.
    /// </summary>
    public const string TutorialScene = "ZNTA_Pref_TutorialScene";
    /// <summary>
    /// Holds a step number and not a flag; the tutorial is over from 5 on.
    /// </summary>
    public const string TutorialTierBox = "ZNTA_Pref_TutorialTierBox";
    public const string TutorialUnlockPoolPass = "ZNTA_Pref_TutorialUnlockPoolPass";
    /// <summary>
    /// Holds how often the hint was marked, up to 2.
    /// </summary>
    public const string TutorialTimeCoinButton = "ZNTA_Pref_TutorialTimeCoinButton";
    /// <summary>
    /// May still be 0 for an experienced player, whose hints are silenced in memory without a
    /// write. The stored value alone doesn't tell whether the hint will show.
    /// </summary>
    public const string TutorialChangeSide = "ZNTA_Pref_TutorialChangeSide";
    public const string TutorialChangeDragRotate = "ZNTA_Pref_TutorialChangeDragRotate";
    public const string TutorialConfirmPotType = "ZNTA_Pref_TutorialConfirmPotType";
    public const string TutorialChangeSpin = "ZNTA_Pref_TutorialChangeSpin";
    /// <summary>
    /// The text differs from the constant's name and is one character longer than that of
    /// TutorialChangeSpin. The two are separate entries, and spelling this one after its constant
    /// would forget that the hint was shown.
    /// </summary>
    public const string TutorialHitEight = "ZNTA_Pref_TutorialChangeSpin2";
    public const string TutorialTierSelect = "ZNTA_Pref_TutorialTierSelect";
    public const string TutorialSecondBoxTips = "ZNTA_Pref_TutorialSecondBoxTips";
    public const string TutorialSecondBottomBox = "ZNTA_Pref_TutorialSecondBottomBox";

    /// <summary>The UTC second of the first start. Only a platform writes it, and not every one does.</summary>
    public const string FirstOpenTime = "uac_first_open_time";

    /// <summary>
    /// Has to name each key of the first block. Nothing ties the two together, so a new profile key
    /// must be added here by hand, or code that goes through the list will pass it over.
    /// </summary>
    public static readonly IReadOnlyList<string> ProfileGroup =
    [
        Coin, Cash, PlayerRecord, PlayerExp, CurrentIconId, CurrentCueId, CurrentChalkId, TierGameCountList, TierScoreDataList,
        TierBoxRandomIndex, TierBoxStatusArray, SurpriseBoxStatusArray, SurpriseBoxCount, CueSaveDataList, ChalkSaveDataList,
        PlayerModifyData, LeagueMedalDataList, LeagueRecordData, PoolPassSavedInfoList, PoolPassCupOwnedList,
        PoolPassAvatarOwnedList, CurrentPoolPass, DeleteTimestamp, IapCount, IapSum, IapDeliveredList, IapDeliveredProducts,
        TrialCueStatus, RegisterTimestamp, LuckyShotTimestamp, LuckyShotPlayCount, GoldenShotPlayCount, GoldenShotCount,
        GoldenShotStatus, CopyMark,
    ];

    /// <summary>
    /// Despite the name, these are the account's keys on this device, not the device's own.
    /// Settings, the device id and the tutorial keys stay out, because they must outlive a change
    /// of account.
    /// </summary>
    public static readonly IReadOnlyList<string> DeviceGroup =
    [
        PlayerGameState, SingleCoinTime, SingleCashTime, InARowAdRewardData, AITierScoreData, AINameList, FBNameList,
        CoinFavorSavedData,
    ];
}
