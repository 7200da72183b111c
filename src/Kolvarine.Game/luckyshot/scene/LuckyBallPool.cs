namespace Kolvarine.Game.LuckyShot;

/// <summary>The other balls of the layouts, one pool to each template.</summary>
public sealed class LuckyBallPool : Spatial
{
    /// <summary>Besides "other", every numbered ball but the yellow ones, which look like the aim ball, and the eight.</summary>
    public static readonly string[] TemplateIds = [LuckyBall.OtherId, "2", "4", "5", "6", "7", "10", "11", "12", "13", "14", "15"];

    readonly IdComponentPools<LuckyBall> pools;

    public LuckyBallPool() =>
        pools = new(TemplateIds.Select<string, Func<LuckyBall>>(id => () => Hidden(LuckyBall.Create(id))), this);

    /// <summary>Null for an id without a template.</summary>
    public LuckyBall? Request(string id) => pools.Request(id);

    public void Returen(LuckyBall ball) => pools.Return(ball);

    static LuckyBall Hidden(LuckyBall ball)
    {
        ball.Node.Active = false;
        return ball;
    }
}
