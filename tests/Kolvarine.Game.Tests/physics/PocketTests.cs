/*
 * Follows balls into pockets and beyond: the start and end events of a pot, agreement between
 * casts and real pots, the path inside the hole, and the queue of potted balls on the rail. Some
 * tests shoot a ball in; others use Pot, which starts the drop directly, and then let game time
 * pass with Wait.
 */
namespace Kolvarine.Game.Tests.Physics;

public sealed class PocketTests : TableTest
{
    PocketTrigger Pocket => Table.Pockets[(int)PocketType.TopCenter];

    [Fact]
    public void A_ball_resting_in_a_pocket_drops_once_it_moves_and_is_announced_before_and_after()
    {
        Practice.Lay(Pocket.Range.Center.OnPlane());
        List<string> seen = [];
        Table.OnPotEvent += (pocket, ball) => seen.Add($"pot, pocketing {pocket.Pocketing}, shown {ball.Active}");
        Table.OnPotEndEvent += (pocket, ball) => seen.Add($"end, pocketing {pocket.Pocketing}, shown {ball.Active}");
        // Half a second in the mouth must raise nothing while the ball rests; the faint shot below
        // is what sets off the drop.
        Game.Wait(0.5f);
        Assert.Empty(seen);

        Practice.Shoot(Vector3.UnitX * 0.05f);

        // Pocketing is already set when the pot is announced and the ball is still shown; both are
        // cleared before the end is announced.
        Assert.Equal(["pot, pocketing True, shown True", "end, pocketing False, shown False"], seen);
        Assert.Equal(["ball_potted", "ball_rolling"], Game.SoundsPlayed);
    }

    [Fact]
    public void Whatever_a_cast_says_reaches_a_mouth_is_potted_there()
    {
        int reached = 0;
        PocketTrigger? potted = null;
        Table.OnPotEvent += (pocket, _) => potted = pocket;
        for (int shot = 0; shot < 240; shot++)
        {
            Practice.Lay(new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * TableGeometry.BallLimit);
            PocketRange mouth = Table.Pockets[shot % 6].Range;
            var path = new Ray(CueBall.position, Vector3.Lerp(mouth.Left, mouth.Right, Rng.Value) - CueBall.position);
            PhysicsWorld.SphereCast(path, R, out CastHit hit, 2, LayerMaskUtils.NoIgnoreRaycastLayer);
            // Shots whose cast stops at something else first are skipped, since they promise
            // nothing about this pocket.
            if (hit.Get<PocketRange>() != mouth)
                continue;

            (potted, reached) = (null, reached + 1);
            Practice.Shoot(path.Direction * 3);
            Assert.Same(mouth.Trigger, potted);
        }

        // The lower bound keeps the test from passing merely because nearly every shot was
        // skipped.
        Assert.InRange(reached, 80, 240);
    }

    [Fact]
    public void The_path_in_a_pocket_is_short_and_stays_there_for_any_entry()
    {
        var path = new PocketPath(Vector3.Zero, R, Vector3.UnitZ);
        foreach (float speed in new[] { 0, 0.1f, 0.25f, 0.3f, 1, 10, 1e6f })
        {
            for (int angle = 0; angle < 360; angle += 5)
            {
                // The ball enters at 2 R from the centre with speeds from zero to absurdly high,
                // in directions five degrees apart.
                List<PocketBallStatus> segments = path.Trace(new(2 * R, 0, 0), (Maths.Direction(angle) * speed).AtHeight(0));

                // An entry slower than pocket_normal_velocity takes a single segment; faster ones
                // may bounce, but never beyond 17 segments.
                Assert.InRange(segments.Count, 1, speed < GamePhysics.pocket_normal_velocity ? 1 : 17);
                Assert.InRange(segments.Sum(segment => segment.duration), 0, 2);
                Assert.All(segments, segment => Assert.InRange(segment.end_pos.Length(), 0, 2.001f * R));
            }
        }
    }

    [Fact]
    public void Balls_queue_on_the_rail_close_up_and_change_sides_with_the_power_bar()
    {
        Array.ForEach(Balls[1..4], Pot);
        Game.Wait(6);
        Vector3[] queue = [.. Balls[1..4].Select(ball => ball.position)];
        AssertNear(queue[0] + Vector3.UnitZ * 2 * R, queue[1]);
        AssertNear(queue[1] + Vector3.UnitZ * 2 * R, queue[2]);

        // Putting the first ball back on the table frees its place, so balls 2 and 3 each move up
        // by one.
        Balls[1].InitPosition(Vector3.Zero, ranRoatation: false);
        Game.Wait(1);
        AssertNear(queue[0], Balls[2].position);
        AssertNear(queue[1], Balls[3].position);

        ApplicationModel.ChangePowerBarSide();
        // The side is changed first and announced second; the queue then mirrors its X and lies
        // opposite the power bar.
        EventManager.OnPowerRightStatusChange();
        AssertNear(queue[0] with { X = -queue[0].X }, Balls[2].position);
        Assert.Equal(ApplicationModel.IsPowerBarRight, Balls[2].position.X < 0);
    }

    [Fact]
    public void A_ball_put_back_while_it_drops_is_left_where_it_was_put()
    {
        Pot(CueBall);
        Game.Wait(0.2f);

        CueBall.InitPosition(Vector3.Zero, ranRoatation: false);
        // The wait is long enough for the interrupted drop to show itself if it were still moving
        // the ball.
        Game.Wait(3);

        Assert.Equal((true, Vector3.Zero, false), (CueBall.IsOnTable, CueBall.position, Pocket.Pocketing));
    }

    void Pot(BallPhysics ball)
    {
        // The ball is set in the mouth and handed over as if it had rolled in along the pocket's
        // forward direction.
        ball.position = Pocket.Range.Center;
        Pocket.pocketAction(ball, Pocket.Forward);
    }
}
