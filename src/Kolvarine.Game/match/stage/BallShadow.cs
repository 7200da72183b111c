namespace Kolvarine.Game.Match;

/// <summary>The shadow of one ball. The lamp hangs over the table's centre, so shadows lean outward.</summary>
public sealed class BallShadow : Spatial
{
    readonly WorldSprite shadowTrans;
    BallPhysics? ball;

    public BallShadow() => shadowTrans = Add(new WorldSprite("Table/shadow", 3 * GamePhysics.R) { Order = TableOrder.BallShadow });

    static float biasRate => 0.45f * GamePhysics.R;

    static float shadow_y => -0.95f * GamePhysics.R;

    public void SetBall(BallPhysics ball)
    {
        this.ball = ball;
        Rotation = Quaternion.Identity;
        FreshShadow();
    }

    /// <summary>Call after each frame.</summary>
    public void FreshShadow()
    {
        if (ball is not { Active: true, IsDestroyed: false })
        {
            Active = false;
            return;
        }

        Vector3 position = ball.DrawnPosition;
        Position = position + shadow_y * Vector3.UnitY;
        shadowTrans.LocalPosition = position with { Y = 0 } * biasRate;

        // A ball that has gone below the cloth takes its shadow with it.
        shadowTrans.Order = position.Y < TableGeometry.ClothHeight ? TableOrder.BallBelow - 1 : TableOrder.BallShadow;
        Active = true;
    }
}
