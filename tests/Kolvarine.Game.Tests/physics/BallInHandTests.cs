/*
 * Exercises the rules for placing balls by hand: the repair that turns a wanted point into a legal
 * one, the return of the eight, and the look-ahead counter during a break. Each test gets its own
 * instance, whose constructor starts a match on a fresh headless game and whose disposal ends it.
 * The repair is handed only a point, so a test sets its obstacles by moving the match's balls
 * first.
 */
namespace Kolvarine.Game.Tests.Physics;

public sealed class BallInHandTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtHome();
    readonly GameContainer match;

    public BallInHandTests() => match = game.StartMatch();

    static float R => GamePhysics.R;

    BallPhysics[] Balls => [.. match.ball_generator.Balls.Select(ball => ball.physics)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_repair_moves_a_point_only_as_far_as_it_must()
    {
        BallPhysics cue = match.CueBall.physics;
        PocketTrigger pocket = match.table.Pockets[(int)PocketType.TopCenter];

        Assert.Equal(Vector3.Zero, PositionCheck.GetFixedBallPosition(Vector3.Zero));
        Assert.Equal(cue.position, PositionCheck.GetFixedBallPositionExceptBall(cue.position, cue));
        // The cue ball itself is the obstacle here, so its own place moves 2.05 R along Z, just
        // over one diameter; the call above exempts it and changes nothing.
        Assert.Equal(cue.position.Z + 2.05f * R, PositionCheck.GetFixedBallPosition(cue.position).Z, 1e-5f);
        Assert.Equal(TableGeometry.BallLimit.X - 0.001f, PositionCheck.GetFixedBallPosition(new(3, 0, 0.1f)).X, 1e-6f);
        Assert.Same(pocket, PositionCheck.GetOverLapPocket(match.table.Pockets, pocket.position));
        Assert.False(PositionCheck.IsLegalBall(cue, pocket.position, isInBound: true));
    }

    [Fact]
    public void The_repair_always_ends_on_a_legal_point_also_in_the_rack_and_in_a_crowded_corner()
    {
        AssertRepairsAround(new(TableGeometry.FootSpot + 0.1f, 0, 0));

        // Rows of four run inward from the corner at 2.1 R, so ball 5 lies 2.1 R in on both axes
        // and no gap takes another ball.
        foreach ((int i, BallPhysics ball) in Balls.Index())
            ball.position = (TableGeometry.BallLimit - new Vector2(i % 4, i / 4) * 2.1f * R).AtHeight(0);

        AssertRepairsAround(TableGeometry.BallLimit.AtHeight(0));

        static void AssertRepairsAround(Vector3 centre)
        {
            for (int i = 0; i < 300; i++)
            {
                Vector3 wanted = centre + (Rng.InsideUnitCircle * 0.15f).AtHeight(0);
                Vector3 repaired = PositionCheck.GetFixedBallPosition(wanted);
                Assert.True(PositionCheck.IsInTableLegalPosition(repaired), $"{wanted} became {repaired}");
                Assert.InRange(Vector3.Distance(wanted, repaired), 0, 0.5f);
            }
        }
    }

    [Fact]
    public void The_eight_returns_to_its_spot_and_a_ball_lying_there_makes_way()
    {
        (BallPhysics eight, BallPhysics other) = (Balls[Ball.EightBallId], Balls[3]);
        Vector3 spot = eight.position;
        eight.OutPocket();
        (eight.Active, eight.position, other.position) = (false, Vector3.One, spot);

        match.ball_generator.ReturnEight();

        Assert.Equal((true, spot), (eight.IsOnTable, eight.position));
        Assert.True(other.IsOnTable && PositionCheck.IsLegalBall(other, other.position, isInBound: false));
    }

    [Fact]
    public void Nothing_is_looked_ahead_for_on_the_break()
    {
        BallPhysics cue = match.CueBall.physics;
        cue.SetFixBallCount(1);

        cue.CueStrike(Vector3.UnitX * 3, Vector3.Zero);
        game.Wait(0.6f);

        // The sound proves that a contact took place, so the unchanged counter below is not the
        // result of a miss.
        Assert.Contains("ball_collision", game.SoundsPlayed);
        Assert.Equal(1, cue.checkFixBallCount);
    }
}
