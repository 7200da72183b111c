namespace Kolvarine.Game.LuckyShot;

/// <summary>
/// The mini-game: a free shot once a day, and golden shots bought in packs. It decides which mode is due, enters and leaves
/// the scene behind <see cref="LuckyShotPage"/>, and turns each finished shot into a reward, a retry or a change to gold.
/// </summary>
public static class LuckyShotManager
{
    public const string GoldenCntIapId = ProductIds.GoldenShot;
    public const int GoldenCntIapAdd = 3;
    public const float GoldenCntIapPrice = 1.99f;

    /// <summary>The goods of the golden-shot product.</summary>
    public static void AddBoughtGoldenShots()
    {
        ApplicationModel.AddGoldenShotCount(GoldenCntIapAdd);
        LogManager.LogGoldenShotObtain(GoldenCntIapAdd, ApplicationModel.GetGoldenShotCount());
    }

    /// <summary>The free shot and one retry.</summary>
    public const int LuckyTryMaxCnt = 2;

    public const string PlayPop = nameof(LuckyShotPlayPop);
    public const string CongratePop = nameof(LuckyShotCongratePop);

    const float GoldenEntryDelay = 0.2f;
    const string RetryPosition = "luckyshot_retry";

    /// <summary>Asks to leave golden mode.</summary>
    public static event Action? OnGoldenConfirmEvent;

    /// <summary>The golden back button should look again at whether it shows.</summary>
    public static event Action? OnGoldenBackStatusChangeEvent;

    /// <summary>True when leaving the scene starts, false when entering it has finished.</summary>
    public static event Action<bool>? OnSceneChangeEvent;

    /// <summary>A shot has ended; the text to show.</summary>
    public static event Action<string>? OnShotEndShowStringEvent;

    public static bool IsGolden { get; private set; }

    /// <summary>The rings won in this set; 0 is the innermost. In golden mode a copy of the saved rings.</summary>
    public static bool[]? FinishStatus { get; private set; }

    /// <summary>Tries of the current free shot.</summary>
    public static int LuckyShotCnt { get; private set; }

    public static LuckyShotDataLoader DataLoader => field ??= new LuckyShotDataLoader();

    public static LuckyShotRewards LuckyRewards => field ??= LuckyShotRewards.Load(LuckyShotRewards.LuckyPath);

    public static LuckyShotRewards GoldenRewards => field ??= LuckyShotRewards.Load(LuckyShotRewards.GoldenPath);

    /// <summary>The loaded scene's controller; null outside it.</summary>
    public static LuckyShotContainer? ShotContainer { get; private set; }

    public static bool IsSceneChange { get; private set; }

    public static RewardADState LuckyRetryState => field ??= new RewardADState(RetryPosition);

    public static LuckyShotData CurrentData => DataLoader.CurrentData;

    public static bool IsShoting => ShotContainer?.IsShoting == true;

    public static bool NeedLuckyShot()
    {
        bool isOld = ApplicationModel.IsPlayerOneMoreDay();
        bool isDue = ApplicationModel.CanTodayLuckyShot();
        return isOld && isDue;
    }

    /// <summary>Enters the free shot when it is due, else golden mode.</summary>
    public static void ShowLuckyShot()
    {
        // A second tap while the scene loads must not take another free shot.
        if (IsSceneChange && ShotContainer is null && WindowManger.Instance.TryGetCurrent(out UIWindowBase? current) && current is LuckyShotPage)
            return;

        bool isDue = NeedLuckyShot();
        if (isDue)
        {
            // Stamped before the shot: leaving and coming back the same day finds golden mode.
            ApplicationModel.MarkLuckyShot();
            DataLoader.RollNext();
            (IsGolden, FinishStatus, LuckyShotCnt) = (false, new bool[ApplicationModel.GoldenRingCount], 1);
        }
        else
        {
            (IsGolden, FinishStatus) = (true, SavedRings());
        }

        IsSceneChange = true;
        WindowManger.Instance.ShowWindow(nameof(LuckyShotPage));
        if (isDue)
            LoadScene(isDue);
        else
            DelayToInvoke.DelayToInvokeBySecond(() => LoadScene(isDue), GoldenEntryDelay);
    }

    /// <summary>Back to the home screen.</summary>
    public static void HideLuckyShot()
    {
        if (ShotContainer is null)
            return;

        ShotContainer = null;
        IsSceneChange = true;
        OnSceneChangeEvent?.Invoke(true);
        UIExtension.LoadScene(SceneType.MainScene, () => WindowManger.Instance.ShowWindow("MainMenu"));
    }

    public static void OnStartCheckInput()
    {
        ShotContainer?.StartCheckInput();
        OnGoldenBackStatusChangeEvent?.Invoke();
        SoundPlayer.PlayLuckyCheckInput();
    }

    public static void LuckyChangeToGolden() => (IsGolden, FinishStatus) = (true, SavedRings());

    /// <returns><paramref name="totalFinished"/>: the set was completed, and the next layout is on.</returns>
    public static bool GoldenShotFinish(bool totalFinished)
    {
        LuckyChangeToGolden();
        if (totalFinished)
            DataLoader.RollNext();
        return totalFinished;
    }

    /// <summary>The player declined the retry: the table turns golden where it stands.</summary>
    public static void PopLuckyRoateToGolden()
    {
        LuckyChangeToGolden();
        ShotContainer?.PopChangeToGolden();
    }

    public static void GoldenQuitConfirm() => OnGoldenConfirmEvent?.Invoke();

    public static void GoldenBackStatusChange() => OnGoldenBackStatusChangeEvent?.Invoke();

    public static void ShowEndString(string text) => OnShotEndShowStringEvent?.Invoke(text);

    public static void PlayClaimEff(string type) => ShotContainer?.PlayClaimEff(type);

    /// <summary>After the reward pop: the table is laid again and the state pop tells what was won.</summary>
    public static void RewardGotToNext(bool previousIsGolden, int ring) =>
        ShowTableThenPop(previousIsGolden ? LuckyShotState.Golden : LuckyShotState.Lucky, LuckyShotState.Golden, ring);

    /// <param name="ring">0 to 3 for the ring hit; anything else is a miss.</param>
    public static void ShotFinish(int ring)
    {
        bool wasGolden = IsGolden;
        string layoutId = CurrentData.Id;
        bool completedSet = false;
        if (ring is < 0 or >= ApplicationModel.GoldenRingCount)
            OnMiss(wasGolden, ring);
        else if (wasGolden)
            completedSet = Grant(GoldenRewards[ring], wasGolden, "goldenshot_reward", GoldenShotFinish(ApplicationModel.SetGoldenShotStatus(ring)));
        else
            Grant(LuckyRewards[ring], wasGolden, "luckyshot_reward", completedSet: false);

        if (wasGolden)
            LogManager.LogGoldenShotFinish(layoutId, ring, ApplicationModel.GetGoldenShotPlayCount());
        else
            LogManager.LogLuckyShotFinish(layoutId, ring, ApplicationModel.GetLuckyShotPlayCount());
        if (completedSet)
            LogManager.LogGoldenShotRefresh(CurrentData.Id);
    }

    /// <summary>Pays a reward of a ring, as <see cref="ShotFinish"/> and the reward pop's double do.</summary>
    public static void GrantReward(LuckyShotReward reward, string origin)
    {
        switch (reward.id)
        {
            case LuckyShotReward.Coin:
                ApplicationModel.AddCoin(reward.amount);
                LogManager.LogObtainCoin(reward.amount, origin);
                break;
            case LuckyShotReward.Cash:
                ApplicationModel.AddCash(reward.amount);
                LogManager.LogObtainCash(reward.amount, origin);
                break;
            default:
                Log.Error($"lucky shot reward {reward.id} grants nothing");
                break;
        }
    }

    /// <summary>Called by the scene once it has loaded.</summary>
    public static void OnSceneLoaded(LuckyShotContainer container)
    {
        ShotContainer = container;
        LuckyShotState current = IsGolden ? LuckyShotState.Golden : LuckyShotState.Lucky;
        container.Show(() =>
        {
            ShowPlayPop(LuckyShotState.Init, current, ring: -1);
            if (current == LuckyShotState.Golden)
                SoundPlayer.PlayShowGoldenShot();
            else
                SoundPlayer.PlayShowLuckyShot();
        });
        IsSceneChange = false;
        OnSceneChangeEvent?.Invoke(false);
    }

    static bool[] SavedRings() => [.. ApplicationModel.GetLocalData().GoldenShotStatus];

    static void LoadScene(bool isDue)
    {
        Log.Info($"load lucky scene, free shot {isDue}");
        UIExtension.LoadScene(SceneType.LuckyScene, () =>
        {
            if (SceneManager.Find<LuckyShotContainer>() is { } container)
                OnSceneLoaded(container);
        });
    }

    static void OnMiss(bool wasGolden, int ring)
    {
        LuckyShotState current = LuckyShotState.Golden;
        if (!wasGolden && LuckyShotCnt < LuckyTryMaxCnt && LuckyRetryState.IsAdReady)
        {
            current = LuckyShotState.Lucky;
            LuckyShotCnt++;
        }
        else if (!wasGolden)
        {
            LuckyChangeToGolden();
        }

        ShowTableThenPop(wasGolden ? LuckyShotState.Golden : LuckyShotState.Lucky, current, ring);
    }

    static bool Grant(LuckyShotReward reward, bool wasGolden, string origin, bool completedSet)
    {
        if (!wasGolden)
            LuckyChangeToGolden();
        GrantReward(reward, origin);
        PopupManager.Instance.ShowPop(CongratePop, new() { ["isGolden"] = wasGolden, ["reward"] = reward });
        return completedSet;
    }

    static void ShowTableThenPop(LuckyShotState previous, LuckyShotState current, int ring) =>
        ShotContainer?.Show(() => ShowPlayPop(previous, current, ring));

    static void ShowPlayPop(LuckyShotState previous, LuckyShotState current, int ring) =>
        PopupManager.Instance.ShowPop(PlayPop, new() { ["previous"] = previous, ["current"] = current, ["ring"] = ring });
}
