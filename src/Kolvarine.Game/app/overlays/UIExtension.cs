namespace Kolvarine.Game.App;

/// <summary>
/// The front for everything that needs a full-screen overlay. Its one instance outlives scenes and holds the overlays;
/// without an instance each operation still does its work, uncovered.
/// </summary>
public sealed partial class UIExtension : Element
{
    readonly RewardEffect rewardEffect = new();
    readonly NotReadyTips readyTips = new();
    readonly SceneChangeAnimation sceneChange = new();
    readonly Adbreak adbreak = new();
    readonly PleaseWait pleaseWait = new();
    readonly WebConnecting webConnecting = new();
    readonly SaveFailedNotice saveFailed = new();

    public UIExtension()
    {
        (Anchor, SortOrder) = (Anchor.Fill, CanvasOrder.Overlays);
        AddAll([rewardEffect, readyTips.Hidden(), sceneChange.Hidden(), adbreak.Hidden(), pleaseWait.Hidden(), webConnecting.Hidden(), saveFailed.Hidden()]);
        saveFailed.ShownChanged += () => NoticeChanged?.Invoke();
    }

    /// <summary>Raised when a notice comes up over every screen, and when it goes.</summary>
    public static event Action? NoticeChanged;

    public static UIExtension? Instance { get => field.Exists() ? field : null; private set; }

    public static void LoadScene(SceneType scene, Action? complete_action = null, Action<float>? progress_action = null)
    {
        if (Instance is { } overlays)
        {
            Log.Info("UIExtension start Load Scene use Instance.sceneChange");
            overlays.sceneChange.LoadingScene(scene, complete_action, progress_action);
        }
        else
        {
            Log.Info("UIExtension start Load Scene no instance");
            SceneLoader.LoadSceneAsync(scene, complete_action, progress_action);
        }
    }

    /// <summary>Whether the preferences can't be committed now; see <see cref="Prefs.SaveFault"/>.</summary>
    public static bool SavingFails => Prefs.SaveFault != StorageFault.None;

    /// <summary>Whether a notice is up over every screen, so that a match waits behind it rather than run on unseen.</summary>
    public static bool IsNoticeShown => Instance?.saveFailed.IsShown == true;

    /// <summary>Tells the player that progress can't be saved now, if that is so.</summary>
    public static void ShowSaveFailed()
    {
        if (SavingFails)
            Instance?.saveFailed.Show(Prefs.SaveFault);
    }

    public static void ShowAdTips() => Instance?.readyTips.ShowAdTips();

    public static void ShowCoinsTips() => Instance?.readyTips.ShowCoinsTips();

    public static void ShowGetCoin() => Instance?.rewardEffect.ShowCoinEff();

    public static void ShowGetCash() => Instance?.rewardEffect.ShowCashEff();

    /// <summary>Announces an interstitial ad, then shows it.</summary>
    /// <param name="callback">Hears whether an ad was started.</param>
    /// <param name="interCallback">Called when the ad ends.</param>
    public static void ShowInter(string position, Action<bool>? callback = null, Action? interCallback = null)
    {
        if (!ZNTAADCustom.IsInterReady(position))
            callback?.Invoke(false);
        else if (Instance is { } overlays)
            overlays.adbreak.Show(StartAd);
        else
            StartAd();

        void StartAd()
        {
            ZNTAADCustom.ShowInter(position, interCallback);
            callback?.Invoke(true);
        }
    }

    protected override void Awake()
    {
        if (Instance is not null)
        {
            Destroy();
            return;
        }

        Instance = this;
        KeepAcrossScenes();
        Prefs.SaveFaultChanged += OnSaveFaultChanged;
        ShowSaveFailed();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Prefs.SaveFaultChanged -= OnSaveFaultChanged;
    }

    void OnSaveFaultChanged()
    {
        if (SavingFails)
            saveFailed.Show(Prefs.SaveFault);
        else
            saveFailed.Hide();
    }
}
