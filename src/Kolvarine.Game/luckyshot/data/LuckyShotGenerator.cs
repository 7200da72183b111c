namespace Kolvarine.Game.LuckyShot;

/// <summary>
/// Turns a layout set up by hand in a scene into a layout record. It is a tool: woken in a running game it removes its object
/// at once, so it never acts in play. Writing the record out as a scrambled table is left to whoever runs it.
/// </summary>
public sealed class LuckyShotGenerator : Component
{
    public string Id { get; set; } = "";

    public LuckyBall? cue_ball { get; set; }

    public LuckyBall? aim_ball { get; set; }

    /// <summary>The rings, whose position is the layout's centre.</summary>
    public Spatial? range { get; set; }

    /// <summary>The parent of the other balls.</summary>
    public Node? other_trans { get; set; }

    public List<LuckyBall> otherBalls { get; } = [];

    /// <summary>The last record built.</summary>
    public LuckyShotData? data { get; private set; }

    public static BallInitData generateInitData(LuckyBall ball)
    {
        BallPhysics physics = ball.Physics;
        return new(ball.Id, new Float3(physics.Position), new Float3(physics.Right));
    }

    /// <summary>Null, with an error, when the cue ball, the aim ball or the rings are not set.</summary>
    public LuckyShotData? GenerateData()
    {
        if (cue_ball is null || aim_ball is null || range is null)
        {
            Log.Error("a layout needs its cue ball, its aim ball and its rings");
            return null;
        }

        BallInitData[]? others = null;
        if (other_trans is { Children.Count: > 0 } parent)
        {
            Log.Info($"try get Ohter Datas {parent.Children.Count}");
            others = [.. parent.Children.Select(child => child.Get<LuckyBall>()).OfType<LuckyBall>().Select(generateInitData)];
            Log.Info($"end get Ohter Datas {others.Length}");
        }

        return data = new LuckyShotData(Id, generateInitData(cue_ball), generateInitData(aim_ball), new Float3(range.Position), others);
    }

    protected override void Awake() => Node.Destroy();
}
