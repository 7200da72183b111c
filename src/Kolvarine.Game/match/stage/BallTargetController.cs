/*
 * Show places one pooled ring at each given ball's position, Hide returns the rings to the pool,
 * and Update scales those on show in step.
 */
namespace Kolvarine.Game.Match;

/// <summary>Puts pulsing rings round the balls that a player may aim at.</summary>
public sealed class BallTargetController : Spatial
{
    const float MarkerRadii = 3.6f;
    const float PulsesPerSecond = 0.8f;
    const float PulseDepth = 0.07f;

    readonly ComponentPool<WorldSprite> target_pool;
    readonly List<WorldSprite> target_list = [];

    public BallTargetController() =>
        target_pool = new(() => new WorldSprite("Match/target", MarkerRadii * GamePhysics.R) { Order = TableOrder.Marks }, this);

    public void Show(IEnumerable<BallPhysics> balls)
    {
        // The old rings go back first, so each call replaces the last set.
        Hide();
        foreach (BallPhysics ball in balls)
        {
            WorldSprite marker = target_pool.Request();
            marker.Position = ball.position;
            target_list.Add(marker);
        }
    }

    public void Hide()
    {
        target_list.ForEach(target_pool.Return);
        target_list.Clear();
    }

    protected override void Update()
    {
        // The scale swings between 0.93 and 1.07, one pulse every 1.25 seconds.
        var scale = new Vector3(1 + PulseDepth * MathF.Sin(Time.Now * PulsesPerSecond * MathF.Tau));
        foreach (WorldSprite marker in target_list)
            marker.LocalScale = scale;
    }
}
