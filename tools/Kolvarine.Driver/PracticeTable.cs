namespace Kolvarine.Driver;

/// <summary>A table and sixteen balls with no match round them, for trying and measuring the physics.</summary>
public sealed class PracticeTable
{
    /// <summary>Balls nearer each other or a cushion than touching, by more than this, overlap.</summary>
    const float OverlapTolerance = 1e-4f;
    const float LongestShot = 30;

    readonly HeadlessGame game;

    public PracticeTable(HeadlessGame game, Table? table = null)
    {
        this.game = game;
        SceneManager.Scene.Add(Table.CreateCamera());
        Table = SceneManager.Scene.Add(table ?? new Table());
        Generator = SceneManager.Scene.Add(new EightBallGenerator());
        Balls = [.. Generator.Balls.Select(ball => ball.physics)];
        Rack();
        game.Step(3);
    }

    public Table Table { get; }

    public EightBallGenerator Generator { get; }

    /// <summary>By number.</summary>
    public BallPhysics[] Balls { get; }

    public BallPhysics CueBall => Balls[Ball.CueBallId];

    public bool IsAtRest => !Balls.Any(ball => ball.IsMoving) && !Table.Pockets.Any(pocket => pocket.Pocketing);

    public void Rack()
    {
        foreach (BallPhysics ball in Balls)
            Place(ball, Vector3.Zero);

        Generator.InitBallStatus();
    }

    /// <summary>Leaves only the first balls on the table, at these places.</summary>
    public void Lay(params Vector2[] places)
    {
        Array.ForEach(Balls, ball => ball.Active = false);
        foreach ((BallPhysics ball, Vector2 place) in Balls.Zip(places))
            Place(ball, place.AtHeight(0));
    }

    /// <summary>Strikes the cue ball and watches every step until all is at rest.</summary>
    public ShotReport Shoot(Vector3 velocity, Vector3 spin = default)
    {
        var report = new ShotReport();
        float start = Time.Now;
        Runtime.Stepped += Inspect;
        try
        {
            CueBall.CueStrike(velocity, spin);
            while (!IsAtRest && Time.Now - start < LongestShot)
                game.Step();
        }
        finally
        {
            Runtime.Stepped -= Inspect;
        }

        return report with { Unfinished = !IsAtRest, Seconds = Time.Now - start };

        void Inspect() => report = report with { Escaped = report.Escaped || AnyEscaped(), Overlapped = report.Overlapped || AnyOverlap() };
    }

    static void Place(BallPhysics ball, Vector3 place)
    {
        ball.InitPosition(place, ranRoatation: true);
        ball.Active = true;
    }

    /// <summary>Beyond the cloth's limits a ball may only be in a pocket's mouth. A place that is not a number is nowhere.</summary>
    bool AnyEscaped() => Balls.Any(ball => ball.IsOnTable && !IsOnCloth(ball.position) && !IsInMouth(ball.position));

    static bool IsOnCloth(Vector3 place) =>
        Vector2.LessThanAll(Vector2.Abs(place.OnPlane()), TableGeometry.BallLimit + new Vector2(OverlapTolerance));

    bool IsInMouth(Vector3 place) => Table.GetPocketsRanges()
        .Any(mouth => Vector3.Distance(place, mouth.Center) < Vector3.Distance(mouth.Left, mouth.Center) + GamePhysics.R / 2);

    bool AnyOverlap()
    {
        Vector3[] places = [.. Balls.Where(ball => ball.IsOnTable).Select(ball => ball.position)];
        float least = 2 * GamePhysics.R - OverlapTolerance;
        return places.Index().Any(ball => places.Skip(ball.Index + 1).Any(other => Vector3.Distance(ball.Item, other) < least));
    }
}

/// <summary>What was seen during one shot.</summary>
public readonly record struct ShotReport(bool Escaped, bool Overlapped, bool Unfinished, float Seconds)
{
    public bool IsSound => !Escaped && !Overlapped && !Unfinished;
}
