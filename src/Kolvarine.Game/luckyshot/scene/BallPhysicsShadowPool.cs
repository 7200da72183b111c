/*
 * Maps each ball to a shadow borrowed from a pool: adding binds one, removing gives it back, and
 * LateUpdate refreshes those in the map.
 */
namespace Kolvarine.Game.LuckyShot;

/// <summary>A shadow under each ball that has been given one; they follow their balls after every frame.</summary>
public sealed class BallPhysicsShadowPool : Spatial
{
    readonly ComponentPool<BallShadow> pools;
    readonly Dictionary<BallPhysics, BallShadow> show_dic = [];

    public BallPhysicsShadowPool() => pools = new(() => new BallShadow(), this);

    public BallShadow Request() => pools.Request();

    public void Returen(BallShadow shadow) => pools.Return(shadow);

    public void AddShadow(BallPhysics ball)
    {
        // A second shadow would overwrite the entry, and the first could no longer be returned
        // through RemoveShadow.
        if (show_dic.ContainsKey(ball))
            return;

        BallShadow shadow = Request();
        shadow.SetBall(ball);
        show_dic[ball] = shadow;
    }

    public void RemoveShadow(BallPhysics ball)
    {
        // A ball without a shadow is passed over, so callers need not check.
        if (show_dic.Remove(ball, out BallShadow? shadow))
            Returen(shadow);
    }

    protected override void LateUpdate()
    {
        foreach (BallShadow shadow in show_dic.Values)
            shadow.FreshShadow();
    }
}
