namespace Kolvarine.Game.Match;

/// <summary>Keeps a shadow under every ball of the rack that it is attached to.</summary>
public sealed class BallShadowController : Component
{
    readonly List<BallShadow> ball_shadow_list = [];

    protected override void Awake()
    {
        foreach (Ball ball in ((BallGenerator)Node).Balls)
        {
            BallShadow shadow = Node.Add(new BallShadow());
            shadow.SetBall(ball.physics);
            ball_shadow_list.Add(shadow);
        }
    }

    protected override void LateUpdate()
    {
        foreach (BallShadow shadow in ball_shadow_list)
            shadow.FreshShadow();
    }
}
