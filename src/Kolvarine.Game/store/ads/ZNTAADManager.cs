/*
 * Routes requests for interstitial and rewarded ads to one mediation back-end and hands each
 * result back to the caller. Start creates the back-end, subscribes to its events and asks for a
 * first ad of both kinds; a show call then stores the caller's callback, and the close or skip
 * event takes it out and runs it. Either kind has a single callback slot, so the stored state
 * describes only the latest request. Closing an ad of either kind stamps the time that IsProtected
 * measures from, which holds back interstitials but not rewarded ads.
 */
namespace Kolvarine.Game.Store;

/// <summary>Owns the ad back-end and turns its events into one callback for each ad shown. Positions are analytics labels.</summary>
public sealed partial class ZNTAADManager : Node
{
    public const string INTER_DEFAULT = "main_inter";
    public const string REWARD_DEFAULT = "main_reward";
    public const string NATIVE_DEFAULT = "native";
    public const string CROSS_PROMO = "cross_promo";
    public const string AdRemovedKey = "adremoved";
    public const string DefaultGameType = "default";

    /// <summary>Asks for readiness without logging the question.</summary>
    public const string MutePosition = "mute";

    /// <summary>
    /// Static, so it outlives any one node: the Start of a further node returns before it could
    /// create a second back-end.
    /// </summary>
    static bool inited;

    string currentPosition = "";
    ADInstance? instance;
    Action<bool>? rewardCallBack;
    Action? interCallBack;
    /// <summary>
    /// Set by the complete event and read at close. FinishReward resets it, so one ad's reward
    /// cannot count for the next.
    /// </summary>
    bool rewardComplete;
    Adbreak? adBreak;
    long lastAdCloseTimeStamp;

    public event EventHandler? OnRewardClose;
    public event EventHandler? OnRewardComplete;
    public event EventHandler? OnRewardSkip;
    public event EventHandler? OnRewardReady;
    public event EventHandler? OnInterClose;

    /// <summary>Set when the start-up scene wakes.</summary>
    public static ZNTAADManager Instance { get; private set; } = null!;

    public bool AdRemoved { get; set; }

    /// <summary>Whether removing ads takes the rewarded ones away too.</summary>
    public bool removeRewardNoAds { get; init; }

    /// <summary>Seconds after any ad has closed in which no interstitial shows.</summary>
    public int interAdProtectTime { get; init; }

    /// <summary>
    /// With 30 seconds and an ad closed at 1000, interstitials are held back up to 1029 and allowed
    /// from 1030. Zero or less turns the window off.
    /// </summary>
    bool IsProtected => interAdProtectTime >= 1 && lastAdCloseTimeStamp + interAdProtectTime > StatisticsController.UTCCurrent();

    bool RewardsRemoved => AdRemoved && removeRewardNoAds;

    public bool IsInterReady(string position, string gameType = DefaultGameType)
    {
        if (IsProtected || AdRemoved || instance is null)
            return false;

        logAdEvent(INTER_DEFAULT, position, "is_ready", gameType);
        return instance.IsInterReady(INTER_DEFAULT);
    }

    /// <summary>The callback runs when the ad closes, or at once when ads are removed. It is dropped when no ad can be shown.</summary>
    public void ShowInter(string position, Action? callback, bool withAdBreak, float adBreakDuration, string gameType = DefaultGameType)
    {
        // Checked before the protection window, so players without ads get their callback even
        // inside it.
        if (AdRemoved)
        {
            callback?.Invoke();
            return;
        }

        // Asks the back-end directly, since IsInterReady would log an is_ready event. A null
        // back-end counts as not ready.
        if (IsProtected || instance?.IsInterReady(INTER_DEFAULT) != true)
            return;

        interCallBack = callback;
        if (withAdBreak)
            StartRoutine(ShowInterAfterBreak(position, adBreakDuration, gameType));
        else
            PresentInter(position, gameType);
    }

    public bool IsRewardReady(string position, string gameType = DefaultGameType)
    {
        if (RewardsRemoved || instance is null)
            return false;

        if (position != MutePosition)
            logAdEvent(REWARD_DEFAULT, position, "is_ready", gameType);

        return instance.IsRewardReady(REWARD_DEFAULT);
    }

    /// <summary>Calls back exactly once: with true only when an ad was shown and paid its reward.</summary>
    public void ShowReward(string position, Action<bool>? callback, string gameType = DefaultGameType)
    {
        if (!IsRewardReady(MutePosition))
        {
            callback?.Invoke(false);
            return;
        }

        (rewardCallBack, rewardComplete) = (callback, false);
        // The slot is filled before the show, because the skip and close events look for the
        // callback there.
        ShowReward(position, gameType);
    }

    /// <summary>Shows a rewarded ad and leaves the pending callback as it is.</summary>
    public void ShowReward(string position, string gameType)
    {
        if (!IsRewardReady(MutePosition))
            return;

        currentPosition = position;
        logAdEvent(REWARD_DEFAULT, position, "show", gameType);
        instance!.ShowReward(REWARD_DEFAULT);
    }

    public void RemoveAds()
    {
        AdRemoved = true;
        // Start reads this 1 back on the next run, which keeps the ads removed.
        Prefs.SetInt(AdRemovedKey, 1);
        HideBanner();
    }

    public void LoadInter() => instance?.LoadInter(INTER_DEFAULT);

    public void LoadReward() => instance?.LoadReward(REWARD_DEFAULT);

    protected override void Awake()
    {
        if (Instance.Exists())
        {
            Destroy();
            return;
        }

        Instance = this;
        KeepAcrossScenes();
    }

    protected override void Start()
    {
        if (inited)
            return;

        inited = true;
        instance = new MediationBroker();
        instance.InitAd(this);
        instance.OnInterClose += HandleInterClose;
        instance.OnRewardComplete += HandleRewardComplete;
        instance.OnRewardSkip += HandleRewardSkip;
        instance.OnRewardClose += HandleRewardClose;
        LoadInter();
        LoadReward();
        instance.OnRewardReady += (sender, args) => OnRewardReady?.Invoke(sender, args);
        instance.OnCrossPromoClick += HandleCrossPromoClick;
        // Only a stored 1 removes ads; without the key AdRemoved keeps the value it already had.
        if (Prefs.HasKey(AdRemovedKey))
            AdRemoved = Prefs.GetInt(AdRemovedKey) == 1;

        NetworkUtils.ReportNetState();
    }

    protected override void Update() => Host.Get<IAdMediation>().Tick(Time.Real);

    protected override Due NextChange => Host.Get<IAdMediation>().NextTick is { } next ? Due.AtRealTime(next) : Due.Never;

    IEnumerator ShowInterAfterBreak(string position, float seconds, string gameType)
    {
        // The overlay is built at the first break and reused for later ones.
        adBreak ??= Add(new Adbreak { SortOrder = CanvasOrder.Overlays });
        adBreak.Active = true;
        yield return Wait.Seconds(seconds);
        adBreak.Hide();
        PresentInter(position, gameType);
    }

    void PresentInter(string position, string gameType)
    {
        currentPosition = position;
        logAdEvent(INTER_DEFAULT, position, "show", gameType);
        instance!.ShowInter(INTER_DEFAULT);
    }

    void HandleInterClose(object? sender, EventArgs args)
    {
        LoadInter();
        // The slot is emptied before the call, so a callback that shows another interstitial can
        // store its own without it being wiped here.
        Action? callback = interCallBack;
        interCallBack = null;
        callback?.Invoke();
        lastAdCloseTimeStamp = StatisticsController.UTCCurrent();
        OnInterClose?.Invoke(sender, args);
    }

    void HandleRewardComplete(object? sender, EventArgs args)
    {
        // Only marks the reward as earned; the callback waits for the close event.
        rewardComplete = true;
        OnRewardComplete?.Invoke(sender, args);
    }

    void HandleRewardSkip(object? sender, EventArgs args)
    {
        // Empties the slot, so a close event after the skip finds no callback and cannot answer a
        // second time.
        FinishReward(paid: false);
        OnRewardSkip?.Invoke(sender, args);
    }

    void HandleRewardClose(object? sender, EventArgs args)
    {
        LoadReward();
        FinishReward(rewardComplete);
        lastAdCloseTimeStamp = StatisticsController.UTCCurrent();
        OnRewardClose?.Invoke(sender, args);
    }

    void FinishReward(bool paid)
    {
        // Copied and cleared first, because the callback may call ShowReward again, which refills
        // both fields.
        Action<bool>? callback = rewardCallBack;
        (rewardCallBack, rewardComplete) = (null, false);
        callback?.Invoke(paid);
    }
}
