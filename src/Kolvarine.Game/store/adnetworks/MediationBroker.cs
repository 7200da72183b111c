/*
 * Passes load, show and readiness calls by placement name to the mediation service and turns its
 * answers into the events of ADInstance. Calls to the service's methods run through Ask or Try,
 * which catch exceptions so that none reaches the caller. The other ad formats keep the empty
 * behaviour of the base class.
 */
namespace Kolvarine.Game.Store;

/// <summary>The ad back-end over the mediation service. A failure inside the service is logged and counts as having no ad.</summary>
public sealed class MediationBroker : ADInstance
{
    const string ConfigurationFile = "Json/cfg/AdCfg.json";

    readonly IAdMediation service = Host.Get<IAdMediation>();
    readonly CrossPromoView crossPromo = new();

    public override void InitAd(Node root)
    {
        var hooks = new AdHooks(
            new ADPlatformImp(),
            (name, parameters) => StatisticsController.Instance?.LogEventWithParam(name, parameters),
            NetworkUtils.GetNetstate,
            ISOLanguageCode.GetCountryCode());
        // Subscribed before the service starts, so that a unit which loads during the start is not
        // missed.
        service.UnitLoaded += OnUnitLoaded;
        Try(() => service.Initialize(hooks, Resources.LoadText(ConfigurationFile)));
        crossPromo.OnClick += HandleCrossPromoClick;
    }

    public override void LoadInter(string scense) => Try(() => service.Load(scense));

    public override void LoadReward(string scense) => Try(() => service.Load(scense));

    public override void LoadNative(string scense) => Try(() => service.Load(scense));

    public override bool IsInterReady(string scense) => IsAvailable(scense);

    public override bool IsRewardReady(string scense) => IsAvailable(scense);

    public override bool IsNativeReady(string scense) => IsAvailable(scense);

    public override bool IsCrossPromoReady() => crossPromo.IsReady;

    /// <summary>
    /// A failed call gives null, and the base class's text takes its place.
    /// </summary>
    public override string SceneState(string scense) => Ask(() => service.State(scense)) ?? base.SceneState(scense);

    public override void ShowInter(string scense) => Try(() => service.Show(scense, _ => HandleAdInterClose(this, EventArgs.Empty)));

    public override void ShowReward(string scense)
    {
        // If the call throws, the result is reported here as not rewarded, so a screen that waits
        // for the close event is not left hanging.
        if (!Try(() => service.Show(scense, OnRewardResult)))
            OnRewardResult(rewarded: false);
    }

    /// <summary>
    /// After a failure the caller gets the type's default: false for a bool, null for a string.
    /// </summary>
    static T? Ask<T>(Func<T> call)
    {
        try
        {
            return call();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return default;
        }
    }

    static bool Try(Action call) => Ask(() =>
    {
        call();
        return true;
    });

    bool IsAvailable(string placement) => Ask(() => service.IsAvailable(placement));

    /// <summary>
    /// The service reports units by name alone; a name with lower-case "reward" in it counts as a
    /// rewarded one, and others are ignored.
    /// </summary>
    void OnUnitLoaded(string name)
    {
        if (name.Contains("reward"))
            HandleRewardReady(this, EventArgs.Empty);
    }

    /// <summary>
    /// Raises two events in a fixed order: first complete or skip, then close in both cases.
    /// Listeners can thus settle the reward before they react to the close.
    /// </summary>
    void OnRewardResult(bool rewarded)
    {
        if (rewarded)
            HandleAdRewarded(this, EventArgs.Empty);
        else
            HandleRewardSkip(this, EventArgs.Empty);

        HandleRewardClose(this, EventArgs.Empty);
    }
}
