/*
 * Nothing ticks here: each state is worked out on request by comparing a stored time with the
 * current one. loadRewardDatas and loadIapTimeStatus build the timers, the reward chain and the
 * coin offer from their own keys, apart from LocalData. After that, each change alters the object
 * in memory and then writes it under its key. CheckInArrowDataReset and CheckCoinFavorReset have
 * to be called for a due reset to happen.
 */
namespace Kolvarine.Game.Profile;

// The free rewards' timers, the timed coin offer, and when ads may show. Spans are in seconds.
public static partial class ApplicationModel
{
    public const int CoinFavorStayTime = 7200;

    /// <summary>From the start of an offer that was never bought to the start of the next.</summary>
    public const int CoinFavorNotBuyResetTime = 172800;

    /// <summary>The same once one was bought.</summary>
    public const int CoinFavorBuyResetTime = 86400;

    const int FreeCoinCoolDown = 14400;
    const int FreeCashCoolDown = 86400;
    const int AdFreeMatches = 2;

    public static InARowData InArrowData => _InArrowData;

    static InARowData _InArrowData { get => Loaded(ref field); set; } = null!;

    static float SingleCoinTime { get; set; }

    static float SingleCashTime { get; set; }

    static Dictionary<string, MarkDurationTimer> SingleTimeFreshDataDict { get => Loaded(ref field); set; } = [];

    static CoinFavorSavedData _CoinFavorSavedData { get => Loaded(ref field); set; } = null!;

    /// <summary>
    /// Ads stay off while the game count is 0 or 1 and may show from 2 on, unless they were
    /// removed.
    /// </summary>
    public static bool HasAd() => GetGameRecordData().GameCount >= AdFreeMatches && !ZNTAADManager.Instance.AdRemoved;

    /// <param name="id"><see cref="PrefKeys.SingleCoinTime"/> or <see cref="PrefKeys.SingleCashTime"/>.</param>
    public static MarkDurationTimer GetMarkDurationTimer(string id) => SingleTimeFreshDataDict[id];

    public static void MarkDurationTimerStart(MarkDurationTimer data)
    {
        // The aim must be marked before the write, which stores the AimTime it leaves.
        data.MarkAim();
        SetFloat(data.Id, data.AimTime);
    }

    public static void MarkDurationTimerReset(MarkDurationTimer data)
    {
        data.ResetAim();
        SetFloat(data.Id, data.AimTime);
    }

    public static InARowData GetInArrowData() => _InArrowData;

    public static void CheckInArrowDataReset(InARowData data)
    {
        // A reset time equal to the present second already counts as due.
        if (data.timer.ResetTimestamp <= TimeUtils.UTCCurrent())
            InArrowDataReset(data);
    }

    public static void InArrowDataReset(InARowData data)
    {
        data.timer.ResetTime();
        // Only origin_data is stored, so the timer's new reset time is copied into it before
        // InArrowDataIndexChange writes it together with index 0.
        data.origin_data.AimTime = data.timer.ResetTimestamp;
        InArrowDataIndexChange(data, 0);
    }

    public static void InArrowDataIndexChange(InARowData data, int index)
    {
        data.origin_data.Index = index;
        SetValue(data.Id, data.origin_data);
    }

    public static int GetCoinFavorType() => _CoinFavorSavedData.Type;

    public static string GetCoinFavorIapId() => _CoinFavorSavedData.IapId;

    public static float GetCoinFavorPrice() => _CoinFavorSavedData.Price;

    public static int GetCoinFavorCoinReward() => _CoinFavorSavedData.CoinReward;

    public static long GetCoinFavorSinceStart() => TimeUtils.UTCCurrent() - _CoinFavorSavedData.StartTimestamp;

    /// <summary>
    /// An offer shows for seconds 0 to 7199 after its start and is over at 7200. A start of 0 means
    /// that none has begun.
    /// </summary>
    public static bool IsCoinFavorTime() => _CoinFavorSavedData.StartTimestamp > 0 && GetCoinFavorSinceStart() < CoinFavorStayTime;

    /// <summary>Starts the next offer when it is due.</summary>
    /// <returns>Whether an offer is showing.</returns>
    public static bool CheckCoinFavorReset()
    {
        long now = TimeUtils.UTCCurrent();
        if (_CoinFavorSavedData.StartTimestamp <= 0)
        {
            SetCoinFavorTime(CoinFavorSavedData.Basic, now);
            Log.Info($" SetCoinFavorTime First type {GetCoinFavorType()} start {now}");
            return true;
        }

        // The plus type tells that an offer was bought, so it selects the shorter period. A basic
        // offer started at second 0 shows until 7200, is hidden until 172800, and then starts
        // again with the same type.
        int period = GetCoinFavorType() == CoinFavorSavedData.Plus ? CoinFavorBuyResetTime : CoinFavorNotBuyResetTime;
        if (GetCoinFavorSinceStart() < period)
            return IsCoinFavorTime();

        SetCoinFavorTime(GetCoinFavorType(), now);
        Log.Info($"SetCoinFavorTime end duration {period} type {GetCoinFavorType()} start {now}");
        return true;
    }

    public static void SetCoinFavorTime(int type, long startTime)
    {
        _CoinFavorSavedData.SetData(type, startTime);
        SetValue(PrefKeys.CoinFavorSavedData, _CoinFavorSavedData);
    }

    /// <summary>Ends the offer by dating it back, and makes every later one the plus offer.</summary>
    public static void SetCoinFavorBought()
    {
        // Dated back by the whole showing time, the offer is over at once. As 7200 of the 86400
        // seconds have then already passed, the next one is due 79200 seconds, or 22 hours, after
        // the purchase.
        long start = TimeUtils.UTCCurrent() - CoinFavorStayTime;
        SetCoinFavorTime(CoinFavorSavedData.Plus, start);
        Log.Info($" SetCoinFavorTime Bought type {GetCoinFavorType()} start {start}");
    }

    static void loadRewardDatas()
    {
        SingleCoinTime = GetFloat(PrefKeys.SingleCoinTime);
        SingleCashTime = GetFloat(PrefKeys.SingleCashTime);
        // The timers are built with the aim times just read, so a cooldown goes on across a
        // restart.
        SingleTimeFreshDataDict = new()
        {
            [PrefKeys.SingleCoinTime] = new(PrefKeys.SingleCoinTime, FreeCoinCoolDown, SingleCoinTime),
            [PrefKeys.SingleCashTime] = new(PrefKeys.SingleCashTime, FreeCashCoolDown, SingleCashTime),
        };

        InARowTime chain = GetValue(PrefKeys.InARowAdRewardData, new InARowTime());
        // Limits a damaged index before InARowData takes it; StepCount itself is allowed.
        chain.Index = Math.Clamp(chain.Index, 0, InARowData.StepCount);
        _InArrowData = new(PrefKeys.InARowAdRewardData, chain);
        // A chain that fell due while the game was closed starts over here, which also writes it.
        CheckInArrowDataReset(_InArrowData);
    }

    /// <summary>
    /// Without a stored offer the start is 0, so the first CheckCoinFavorReset begins a basic one.
    /// </summary>
    static void loadIapTimeStatus() =>
        _CoinFavorSavedData = GetValue(PrefKeys.CoinFavorSavedData, new CoinFavorSavedData(CoinFavorSavedData.Basic, startTimestamp: 0));
}
