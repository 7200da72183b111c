/*
 * Times the casts and steps, and counts the bytes that a round of casts allocates. Measure draws
 * every random cast and strike beforehand, so the timed rounds replay the same input and leave out
 * the cost of making it. Cast and Simulate return how many operations they made, by which
 * Nanoseconds divides a round's time.
 */
namespace Kolvarine.Driver.Benchmarks;

/// <summary>The two operations that the opponent's search is made of: a sphere cast and a step of a simulated ball.</summary>
sealed class PhysicsBenchmark : Benchmark
{
    /// <summary>
    /// At the limit of 250 ns a round takes 2 ms, so the 1.5 s trial has about 750 rounds to take
    /// the best from.
    /// </summary>
    const int CastsPerRound = 8000;
    const int ShotsPerRound = 100;
    const float CastLength = 2;

    public override IEnumerable<Figure> Measure(GameOptions options)
    {
        using var game = HeadlessGame.Bare(options);
        // The balls are laid before the casts are drawn, because each cast starts at a ball's
        // position.
        var table = new PracticeTable(game);
        table.Lay([.. table.Balls.Select((_, i) => Scattered(i))]);
        (Vector3 Origin, Vector3 Direction)[] casts =
            [.. Enumerable.Range(0, CastsPerRound).Select(_ => (Rng.Pick(table.Balls).position, RandomDirection()))];
        (Vector3 Velocity, Vector3 Spin)[] strikes = [.. Enumerable.Range(0, ShotsPerRound).Select(_ => RandomStrike())];
        // The bytes are those of a whole round, not of one cast, so a single allocation in any
        // cast breaks the limit.
        return
        [
            new("castNs", Nanoseconds(() => Cast(casts)), Limit: 250),
            new("castBytes", BytesAllocated(() => Cast(casts)), Limit: 0),
            new("stepNs", Nanoseconds(() => Simulate(strikes)), Limit: 60),
        ];
    }

    /// <summary>Somewhere in the ball's own cell of a four by four grid over the cloth.</summary>
    static Vector2 Scattered(int ball) =>
        (new Vector2(ball % 4, ball / 4) - new Vector2(1.5f) + Rng.InsideUnitCircle / 3) * TableGeometry.BallLimit / 2;

    static Vector3 RandomDirection() => Maths.Direction(Rng.Range(0f, 360f)).AtHeight(0);

    static (Vector3, Vector3) RandomStrike()
    {
        Vector2 hitPoint = Rng.InsideUnitCircle;
        return GamePhysics.CueStrikeCal(0.4f, RandomDirection() * Rng.Range(0.2f, 3f), 0, hitPoint.X, hitPoint.Y, 1);
    }

    static int Cast((Vector3 Origin, Vector3 Direction)[] casts)
    {
        foreach ((Vector3 origin, Vector3 direction) in casts)
            PhysicsWorld.SphereCast(origin, GamePhysics.R, direction, out _, CastLength, LayerMaskUtils.NoIgnoreRaycastLayer);

        return casts.Length;
    }

    /// <summary>
    /// Shots last for different numbers of steps, so it counts steps: two shots of 300 and 500
    /// return 800, and 40,000 ns for them makes 50 ns a step.
    /// </summary>
    static int Simulate((Vector3 Velocity, Vector3 Spin)[] strikes)
    {
        int steps = 0;
        foreach ((Vector3 velocity, Vector3 spin) in strikes)
        {
            // Each strike needs a new ball, as the loop below runs the last one to rest.
            var ball = new BallStatus("bench", RigidState.sliding, Vector3.Zero, Quaternion.Identity, velocity, spin);
            for (; ball.IsMoving; steps++)
                GamePhysics.UpdateBallStatusDiscretization(Time.FixedDelta, ball);
        }

        return steps;
    }
}
