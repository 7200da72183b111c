/*
 * Ties up to four handlers to the pass manager's events, subscribing on enable and unsubscribing
 * on disable. A handler left null adds nothing to its event.
 */
namespace Kolvarine.Game.Pass;

/// <summary>Hears the pass manager's events for as long as its node is active.</summary>
sealed class PassListener : Component
{
    PoolPassManager manager = null!;

    public Action? StateChanged { get; init; }

    public Action? RewardCollected { get; init; }

    public Action? PointsChanged { get; init; }

    public Action? LevelBought { get; init; }

    protected override void OnEnable()
    {
        // Kept so that OnDisable unsubscribes from the very manager subscribed to here, whatever
        // Instance returns by then.
        manager = PoolPassManager.Instance;
        manager.OnPoolPassStateChangeEvent += StateChanged;
        manager.OnPoolPassRewardCollectEvent += RewardCollected;
        manager.OnPoolPassPointChangeEvent += PointsChanged;
        manager.OnPoolPassVIPChangeEvent += LevelBought;
    }

    protected override void OnDisable()
    {
        manager.OnPoolPassStateChangeEvent -= StateChanged;
        manager.OnPoolPassRewardCollectEvent -= RewardCollected;
        manager.OnPoolPassPointChangeEvent -= PointsChanged;
        manager.OnPoolPassVIPChangeEvent -= LevelBought;
    }
}
