namespace Kolvarine.Game.Pass;

/// <summary>The one owner of the season pass's state. This file follows the season from the server's record.</summary>
public sealed partial class PoolPassManager : Singleton<PoolPassManager>
{
    public float reload_interval = 60;

    Routine? reloadWait;

    public event Action? OnPoolPassStateChangeEvent;

    public event Action? OnPoolPassRewardCollectEvent;

    /// <summary>The saved rank and points were levelled and differ from <see cref="LocalRank"/>.</summary>
    public event Action? OnPoolPassPointChangeEvent;

    public event Action? OnPoolPassVIPChangeEvent;

    public PoolPassStaticData StaticData { get; } = PoolPassStaticData.Load();

    public PoolPassInfo? LocalInfo { get; private set; }

    public PoolPassStatus? LocalStatus { get; private set; }

    public PoolPassLocalRank? LocalRank { get; private set; }

    public PoolPassState State { get; private set; }

    public string? PassId => LocalInfo?.passId;

    /// <summary>The season's record, only while the player takes part in it.</summary>
    public PoolPassInfo? RunningSeason => State == PoolPassState.InPass ? LocalInfo : null;

    bool HasUnlockLevel => ApplicationModel.GetCurrentExp().Level >= StaticData.UnlockLevel;

    public void LogIn()
    {
        if (LocalStatus is not null && LocalStatus.Uid == ApplicationModel.Uid)
            return;

        Restart(initUnlock());
    }

    public void LogOut() => Restart(PoolPassState.Locked);

    /// <returns>Whether the one-time notice was shown.</returns>
    public bool CheckUnlock()
    {
        if (State != PoolPassState.Locked || !HasUnlockLevel)
            return false;

        Restart(PoolPassState.Loading);
        if (!ApplicationModel.IsFirstUnlockPoolPass())
            return false;

        PopupManager.Instance.ShowPop("PoolPassUnlockPop");
        ApplicationModel.MarkUnlockPoolPass();
        return true;
    }

    /// <returns>Whether the player's record of the season was created.</returns>
    public bool CheckCurrentStart()
    {
        Log.Info($"CheckCurrentStart");
        if (LocalInfo is null || State != PoolPassState.WaitPass || LocalStatus?.State != PoolPassState.InPass)
            return false;

        State = PoolPassState.InPass;
        bool isNew = ApplicationModel.GetCurrentPoolPassSavedData() is null;
        if (isNew)
        {
            ApplicationModel.SetCurrentPoolPassSavedData(LocalInfo);
            PopupManager.Instance.ShowPop("PoolPassStartPop");
        }
        else
        {
            Log.Error($"want start pool pass but already have saved data!!!");
        }

        OnPoolPassStateChangeEvent?.Invoke();
        return isNew;
    }

    /// <summary>Closes an ended season and asks for the next.</summary>
    /// <returns>Whether a cup was awarded.</returns>
    public bool CheckCurrentFinish()
    {
        if (LocalInfo is null || State != PoolPassState.EndPass)
            return false;

        bool wonCup = CloseSavedSeason();
        Restart(PoolPassState.Loading);
        return wonCup;
    }

    /// <summary>Starts or closes the season, if either is due.</summary>
    public void CheckStartOrFinish()
    {
        if (State == PoolPassState.WaitPass)
            CheckCurrentStart();
        else if (State == PoolPassState.EndPass)
            CheckCurrentFinish();
    }

    public void SafeShowLevelChest()
    {
        if (State != PoolPassState.InPass)
        {
            CheckStartOrFinish();
            return;
        }

        PopupManager.Instance.ShowPop("PoolPassLevelChestPop");
        LogManager.LogPoolPassRewardPageShow();
    }

    /// <param name="origin">Where the offer was made, for analytics.</param>
    /// <param name="pop_type">1 opens it with the rank-up badge, anything else with the usual one.</param>
    public void SafeShowBuyPop(string origin, int pop_type)
    {
        if (State != PoolPassState.InPass)
        {
            CheckStartOrFinish();
            return;
        }

        PopupManager.Instance.ShowPop("PoolPassBuyPop", new() { ["origin"] = origin, ["type"] = pop_type });
        LogManager.LogPoolPassPurchasePageShow(origin);
    }

    public string? GetPoolPassItemUrl(string id) => id switch
    {
        "bgImg" => LocalInfo?.bgImg,
        "rewardBgImg" => LocalInfo?.rewardBgImg,
        "splitLineImg" => LocalInfo?.splitLineImg,
        "entryImg" => LocalInfo?.entryImg,
        "bgMaskImg" => LocalInfo?.bgMaskImg,
        _ => null,
    };

    protected override void Awake()
    {
        if (instance.Exists() && instance != this)
        {
            Destroy();
            return;
        }

        instance = this;
        KeepAcrossScenes();
    }

    /// <summary>The season's clock changes its state at the season's first second and after its last.</summary>
    protected override Due NextChange =>
        LocalStatus is null || State == PoolPassState.EndPass ? Due.Never
        : string.IsNullOrEmpty(ApplicationModel.Uid) || (LocalStatus.State != State && !AwaitsStart(LocalStatus)) ? Due.Now
        : Due.AtUtc(DateTimeOffset.FromUnixTimeSeconds(
            TimeUtils.UTCCurrent() < LocalStatus.StartTimestamp ? LocalStatus.StartTimestamp : LocalStatus.EndTimestamp + 1));

    protected override void Update()
    {
        if (LocalStatus is null || State == PoolPassState.EndPass)
            return;

        if (string.IsNullOrEmpty(ApplicationModel.Uid))
        {
            LogOut();
            return;
        }

        LocalStatus.Update();
        if (LocalStatus.State == PoolPassState.WaitPass && State == PoolPassState.InPass)
        {
            // The calendar was put back before the season began: the season of the date it shows now is asked for.
            Restart(PoolPassState.Loading);
            return;
        }

        if (LocalStatus.State != State && !AwaitsStart(LocalStatus))
        {
            State = LocalStatus.State;
            OnPoolPassStateChangeEvent?.Invoke();
        }
    }

    /// <summary>A running season that the player has not started is left waiting for <see cref="CheckCurrentStart"/>.</summary>
    static bool AwaitsStart(PoolPassStatus clock) =>
        clock.State == PoolPassState.InPass && ApplicationModel.GetCurrentPoolPassSavedData() is null;

    static bool CloseSavedSeason()
    {
        if (ApplicationModel.GetCurrentPoolPassSavedData() is not { } saved)
        {
            Log.Error($"finish pool pass but no saved data!!!");
            return false;
        }

        if (!ApplicationModel.SetCurrentPoolPassFinish())
            return false;

        PopupManager.Instance.ShowPop("PoolPassFinishCupPop", new() { ["saved_data"] = saved });
        LogManager.LogPoolPassCupObtain(saved.passId);
        return true;
    }

    /// <summary>
    /// Makes the player's own record of the announced season the current one. A current record of another season that has not
    /// ended yet is set aside, whole, for its own dates: the calendar was put back. One that has ended is closed as usual.
    /// </summary>
    void TakeUpSeasonRecord()
    {
        if (ApplicationModel.GetCurrentPoolPassSavedData() is { } other && other.passId != PassId && !HasEnded(other.passId))
        {
            Log.Info($"pool pass {other.passId} has not ended by this date and is kept for its own dates");
            ApplicationModel.SetCurrentPoolPassAside();
        }

        if (ApplicationModel.GetCurrentPoolPassSavedData() is null && LocalStatus!.State != PoolPassState.EndPass && ApplicationModel.TryResumePoolPass(PassId!))
            Log.Info($"pool pass {PassId} goes on from the player's record");
    }

    static bool HasEnded(string passId) => ApplicationModel.GetPoolPassSavedInfo(passId) is not { } season || season.endTime < TimeUtils.UTCCurrent();

    /// <summary>Until the notice has been shown, the unlock is left to <see cref="CheckUnlock"/>.</summary>
    PoolPassState initUnlock()
    {
        if (HasUnlockLevel)
            return ApplicationModel.IsFirstUnlockPoolPass() ? PoolPassState.Locked : PoolPassState.Loading;

        Log.Info($"player level {ApplicationModel.GetCurrentExp().Level} not unlocked ");
        return PoolPassState.Locked;
    }

    void Restart(PoolPassState state)
    {
        State = state;
        resetLocalDatas();
        OnPoolPassStateChangeEvent?.Invoke();
        checkInfoInit();
    }

    void resetLocalDatas() => (LocalInfo, LocalStatus, LocalRank) = (null, null, null);

    void checkInfoInit()
    {
        if (State == PoolPassState.Loading)
            WebDataController.GetCurrPoolPassInfo(OnFetched);
    }

    void OnFetched(WebResult<PoolPassInfo> result)
    {
        // The player may have logged out while the request was on its way.
        if (State != PoolPassState.Loading)
            return;

        reloadWait?.Stop();
        if (result is { isSucceed: true, data: { } record } && SeasonCheck.Accepts(record, StaticData.MaxRank))
        {
            SetLocalInfo(record);
            CheckPoolPassState();
            OnPoolPassStateChangeEvent?.Invoke();
        }
        else
        {
            reloadWait = StartRoutine(waitReload());
        }
    }

    IEnumerator waitReload()
    {
        yield return Wait.Seconds(reload_interval);
        Log.Info($"reload pool pass info");
        checkInfoInit();
    }

    void SetLocalInfo(PoolPassInfo record)
    {
        (LocalInfo, LocalStatus) = (record, new PoolPassStatus(record, ApplicationModel.Uid));
        unavailableCueIds = [.. SeasonCheck.UnplayableCues(record)];
        (avatarIdList, cueIdList) = (IdsOf(record, RewardTypes.Avatar), [.. IdsOf(record, RewardTypes.Cue).Except(unavailableCueIds)]);
        ApplicationModel.FreshPoolPassSavedInfo(record, unavailableCueIds);
    }

    void CheckPoolPassState()
    {
        TakeUpSeasonRecord();
        PoolPassSavedData? saved = ApplicationModel.GetCurrentPoolPassSavedData();
        if (saved is not null && saved.passId != PassId)
            State = PoolPassState.EndPass;
        else
            State = AwaitsStart(LocalStatus!) ? PoolPassState.WaitPass : LocalStatus!.State;

        LocalRank = new PoolPassLocalRank(saved?.rank ?? 1, saved?.point ?? 0);
    }
}
