namespace Kolvarine.Game.Pass;

// Points pile up on the saved record, and become ranks only in FreshPassPoint, where the player can watch.
public sealed partial class PoolPassManager
{
    public const int BasicLevel = 1;
    public const int EliteLevel = 2;

    /// <summary>Whether there is a season in which the player can still rise.</summary>
    public bool HasRankAhead => ClimbingRecord is not null;

    PoolPassSavedData? ClimbingRecord => GetCurrentPoolPassSavedData() is { } saved && saved.rank < StaticData.MaxRank ? saved : null;

    /// <summary>Null unless the record is that of the running season.</summary>
    public PoolPassSavedData? GetCurrentPoolPassSavedData() =>
        ApplicationModel.GetCurrentPoolPassSavedData() is { } saved && saved.passId == RunningSeason?.passId ? saved : null;

    /// <summary>
    /// The record that a paid level goes to: the running season's, or while none runs (the season still being fetched at a
    /// start, or ended while the purchase was on its way), the one the player is in. A paid level is never dropped.
    /// </summary>
    PoolPassSavedData? PaidRecord => GetCurrentPoolPassSavedData() ?? ApplicationModel.GetCurrentPoolPassSavedData();

    public bool AddPoolPassPoint(int add_point) => ClimbingRecord is { } saved && AddPoints(saved, add_point);

    /// <summary>Adds the whole need of the current rank, whatever points are already there.</summary>
    public void AddRankupPointByCash()
    {
        if (ClimbingRecord is { } saved)
            AddBoughtPoints(StaticData.NeedPointArray[saved.rank], "cash_purchase");
    }

    public bool CanRankUP()
    {
        if (ClimbingRecord is not { } saved)
            return false;

        int need = StaticData.NeedPointArray[saved.rank];
        Log.Info($"data.point {saved.point} need_point {need}");
        return saved.point >= need;
    }

    /// <summary>Whether the saved progress is ahead of what the track last showed.</summary>
    public bool NeedPointMove() => GetCurrentPoolPassSavedData() is { } saved
        && LocalRank is { } shown
        && shown.rank < StaticData.MaxRank
        && (shown.point < saved.point || shown.rank < saved.rank);

    public void FreshPassPoint()
    {
        if (GetCurrentPoolPassSavedData() is not { } saved)
            return;

        (int rank, int point) = (saved.rank, saved.point);
        for (; rank < StaticData.MaxRank && point >= StaticData.NeedPointArray[rank]; rank++)
            point -= StaticData.NeedPointArray[rank];

        if (rank == LocalRank?.rank && point == LocalRank.point)
            return;

        ApplicationModel.FreshPoolPassRankAndPoint(rank, point);
        OnPoolPassPointChangeEvent?.Invoke();
        LogManager.LogPoolPassRankUP(rank);
    }

    public void BuyVIP(int vip_level)
    {
        if (PaidRecord is not { } saved)
        {
            Log.Error($"pool pass level {vip_level} was bought with no season to take it");
            return;
        }

        if (vip_level is BasicLevel or EliteLevel)
            ApplicationModel.SetPoolPassVipLevel(vip_level);

        if (vip_level == EliteLevel)
        {
            if (AddPoints(saved, StaticData.VIP2BuyPoint))
                LogManager.LogPoolPassPointObtain("poolpass_purchase", StaticData.VIP2BuyPoint);

            ApplicationModel.AddCash(StaticData.VIP2BuyCash);
            LogManager.LogObtainCash(StaticData.VIP2BuyCash, "poolpass_vip2buy");
        }

        PopupManager.Instance.ShowPop("PoolPassPurchaseCompletePop");
    }

    /// <summary>Tells the widgets of a bought level, once its celebration is over.</summary>
    public void AnnounceVIPChange() => OnPoolPassVIPChangeEvent?.Invoke();

    public int GetPassVIPLevel() => GetCurrentPoolPassSavedData()?.passVIPLevel ?? 0;

    /// <summary>What a victory box's unlock time is divided by.</summary>
    public int GetVIPBoxTimeFaster(int vipLevel) => vipLevel < BasicLevel ? 1 : StaticData.VIPBoxTimeFaster[vipLevel - 1];

    void AddBoughtPoints(int points, string origin)
    {
        if (AddPoolPassPoint(points))
            LogManager.LogPoolPassPointObtain(origin, points);
    }

    /// <summary>Points pile up on the record, saturating; none are added at the top rank.</summary>
    bool AddPoints(PoolPassSavedData saved, int add_point)
    {
        if (saved.rank >= StaticData.MaxRank)
            return false;

        ApplicationModel.FreshPoolPassRankAndPoint(saved.rank, int.CreateSaturating((long)saved.point + add_point));
        return true;
    }
}
