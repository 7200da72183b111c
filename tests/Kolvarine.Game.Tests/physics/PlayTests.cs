/*
 * Plays whole shots on the practice table and checks where balls end, which events they raise and
 * how a pot is classified. Most tests lay or rack the balls, subscribe to events, shoot, and read
 * positions as soon as the shot returns. One test runs the same shot on the bare model through
 * Predict and holds the real balls to its result; another feeds collision marks straight to
 * BallPotStatus without any shot.
 */
namespace Kolvarine.Game.Tests.Physics;

public sealed class PlayTests : TableTest
{
    /// <summary>
    /// The heights stand for follow, draw and stun. The stun hit lies a little below centre,
    /// because the backspin has to be worn off on the run-up so that the ball arrives with almost
    /// no spin and stops within 0.01.
    /// </summary>
    [Theory]
    [InlineData(1, 0.15f, 1)]
    [InlineData(-1, -1, -0.08f)]
    [InlineData(-0.4f, -0.01f, 0.01f)]
    public void Follow_draw_and_stun_leave_the_cue_ball_where_a_player_expects(float height, float least, float most)
    {
        // The target at 2 R is touched when the cue ball's centre is at X = 0, so its final X is
        // the distance travelled after contact.
        Practice.Lay(new(-0.3f, 0), new(2 * R, 0));
        Game.Step();
        Ball cue = Practice.Generator.Balls[0];
        // The struck ball is taken away so that it cannot come back off a cushion and disturb the
        // cue ball. Posting the change keeps it out of the collision event itself.
        cue.OnCollisionEvent += _ => Runtime.Post(() => Balls[1].Active = false);

        Strike(Vector3.UnitX * 1.3f, side: 0, height);

        Assert.InRange(CueBall.position.X, least, most);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Side_spin_takes_the_ball_off_a_cushion_to_that_side(int side)
    {
        Practice.Lay(new Vector2(0.3f, 0.2f));

        // The shot runs straight along Z, so a sideways shift can come only from the spin gripping
        // the cushion.
        Strike(Vector3.UnitZ * 0.45f, side, height: 0);

        Assert.True((CueBall.position.X - 0.3f) * side > 0.05f, $"It ended at {CueBall.position}");
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.6f, 0.5f, 2)]
    [InlineData(-0.5f, -0.7f, 0)]
    public void Real_balls_follow_simulated_ones_through_a_ball_and_cushions(float side, float height, int lookAheads)
    {
        Practice.Lay(new(-0.1f, 0.1f), new(0.3f, 0.135f));
        (Vector3 velocity, Vector3 spin) = GamePhysics.CueStrikeCal(0.4f, Vector3.UnitX * 1.1f, 0, side, height, 1);
        // The prediction casts against the balls as they are laid, so it has to be made before the
        // shot moves them.
        Vector3[] predicted = Predict(Simulated(velocity, spin, CueBall.position));
        int cushions = 0;
        Table.OnWallCollisionEvent += _ => cushions++;
        Array.ForEach(Balls, ball => (ball.checkFixBallCount, ball.checkFixWallCount) = (lookAheads, lookAheads));

        Practice.Shoot(velocity, spin);

        Assert.True(cushions > 0);
        AssertNear(predicted[0], CueBall.position, R / 10);
        AssertNear(predicted[1], Balls[1].position, R / 10);
        // The single ball contact uses up one look-ahead: 2 leaves 1, and 0 stays at 0.
        Assert.Equal(Math.Max(0, lookAheads - 1), CueBall.checkFixBallCount);
        Assert.Single(Game.SoundsPlayed, "ball_collision");
    }

    [Fact]
    public void Wild_strikes_along_rails_into_jaws_and_into_the_rack_end_soundly()
    {
        for (int shot = 0; shot < 300; shot++)
        {
            Practice.Rack();
            PocketRange mouth = Rng.Pick(Table.GetPocketsRanges());
            // A third of the shots start at the very limit beside the rail, where the slightest Z
            // in the direction presses the ball into the cushion.
            CueBall.position = new(Rng.Range(-0.8f, 0.3f), 0, TableGeometry.BallLimit.Y * (shot % 3 == 0 ? 1 : Rng.Range(-1f, 1f)));
            Vector3 direction = (shot % 3) switch
            {
                0 => new Vector3(Rng.Pick([-1, 1]), 0, Rng.Pick([0, 1e-4f, 0.01f])),
                1 => Vector3.Lerp(mouth.Left, mouth.Right, Rng.Range(-0.3f, 1.3f)) - CueBall.position,
                _ => Rng.InsideUnitCircle.AtHeight(0),
            };
            Vector2 hitPoint = Rng.InsideUnitCircle;
            Vector3 cueVelocity = direction.Normalized() * Rng.Range(0.2f, 7.3f);
            (Vector3 velocity, Vector3 spin) = GamePhysics.CueStrikeCal(0.4f, cueVelocity, 0, hitPoint.X, hitPoint.Y, 1.3f);

            ShotReport report = Practice.Shoot(velocity, spin);

            Assert.True(report.IsSound, $"Shot {shot}: {report}");
        }
    }

    [Theory]
    [InlineData(0.8f)]
    [InlineData(10)]
    public void A_ball_along_the_rail_passes_the_side_pocket_and_drops_in_the_corner(float speed)
    {
        // The ball starts touching the rail and short of the side pocket. Its matching roll leaves
        // no slide to turn it aside, and the exact list of events shows that it touched no cushion
        // and dropped only in the corner.
        Practice.Lay(TableGeometry.BallLimit with { X = -0.2f });
        List<string> seen = [];
        Table.OnWallCollisionEvent += _ => seen.Add("cushion");
        Table.OnPotEvent += (pocket, _) => seen.Add(pocket.Name);

        Practice.Shoot(Vector3.UnitX * speed, GamePhysics.RollingSpin(Vector3.UnitX * speed));

        Assert.Equal(["PocketTopRight"], seen);
    }

    [Fact]
    public void A_ball_potted_off_a_far_cushion_is_a_kick_shot_and_one_potted_by_it_a_combination()
    {
        (BallPotStatus cue, BallPotStatus first, BallPotStatus second) = (new(isNormal: false), new(isNormal: true), new(isNormal: true));
        // The cue ball meets a right-hand cushion before it strikes the first ball. That makes a
        // bank shot into the top left pocket, but counts for nothing at the top right one, beside
        // the same cushion.
        BallPhysics.collisionWallMark(cue, TableWallType.WallRC);
        BallPhysics.collisionBallMark(first, cue);
        Assert.Equal(BallPotType.BankShot, first.GetPotType(PocketType.TopLeft));
        Assert.Equal(BallPotType.None, first.GetPotType(PocketType.TopRight));

        // This mark is ignored, because the ball's status has already been updated; only clearing
        // IsUpdated, as the loop does, lets a new mark in.
        BallPhysics.collisionWallMark(first, TableWallType.WallLB);
        Assert.Equal(BallCollisionType.Ball, first.PreCollision);

        // The second pass marks the pocket's own wall, which must leave the kick shot off WallLT
        // as it was.
        foreach (TableWallType wall in new[] { TableWallType.WallLT, TableWallType.Pocket })
        {
            first.IsUpdated = false;
            BallPhysics.collisionWallMark(first, wall);
            Assert.Equal(BallPotType.KickShot, first.GetPotType(PocketType.BottomCenter));
            Assert.Equal(BallPotType.None, first.GetPotType(PocketType.TopCenter));
        }

        // Once the first ball strikes the second, the first becomes a carom and the second a
        // combination, while the cue ball stays without a type.
        BallPhysics.collisionBallMark(second, first);
        Assert.Equal(
            [BallPotType.None, BallPotType.CaromShot, BallPotType.ComboShot],
            new[] { cue, first, second }.Select(ball => ball.GetPotType(PocketType.TopLeft)));
    }

    [Fact]
    public void Every_cushion_is_where_its_side_says_and_knows_its_name()
    {
        Practice.Lay();
        foreach (SideTrigger side in Table.Sides)
        {
            AssertNear(side.Right, side.Normal);
            foreach (Vector3 point in new[] { side.Begin, side.Center, side.End })
            {
                // A sphere of radius R starts 0.2 off the side and must travel exactly 0.2 back,
                // so the side's points mark where a ball's centre lies on contact, not the
                // cushion's face.
                PhysicsWorld.SphereCast(point + side.Normal * 0.2f, R, -side.Normal, out CastHit hit, 2, LayerMaskUtils.NoBallLayer);
                Assert.Equal(0.2f, hit.Distance, 1e-5f);
                Assert.Equal((TableWallType)side.Type, hit.Get<TableWall>()!.GetWallType(hit.Point));
            }
        }
    }

    /// <summary>Runs the cue ball, and then the ball that it hits, to rest on the model and casts alone.</summary>
    Vector3[] Predict(BallStatus cue)
    {
        BallStatus target = Simulated(Vector3.Zero, position: Balls[1].position);
        // The first run writes the collision into target, so it has to come before the second,
        // which starts from that velocity and spin.
        return [RunOut(cue, target), RunOut(target, null)];

        static Vector3 RunOut(BallStatus ball, BallStatus? other)
        {
            Vector3 place = ball.position;
            // A ball that starts out sliding covers its first step at its full starting speed
            // before the model advances. A ball woken by a collision advances first and so spends
            // its contact step.
            for (bool struck = ball.state == RigidState.sliding; ball.IsMoving; struck = false)
            {
                if (!struck)
                    Advance(ball);

                var path = new Ray(place, ball.velocity);
                float length = ball.velocity.Length() * Time.FixedDelta;
                int mask = other is null ? LayerMaskUtils.NoBallLayer : LayerMaskUtils.NoPocketRangeLayer;
                bool hits = PhysicsWorld.SphereCast(path, R, out CastHit hit, length, mask);
                // On a hit the ball stops at the contact point and the rest of that step's length
                // is dropped.
                place = path.GetPoint(hits ? hit.Distance : length);
                if (!hits)
                    continue;

                // The casts keep their own place while the model moves ball.position by itself; a
                // hit brings the two together before the collision is worked out.
                ball.ChangeStatus(place, ball.rotation, ball.velocity, ball.angularVelocity, ball.t);
                if (hit.Get<TableWall>() is null)
                    GamePhysics.CollisionBallStatus(ball, other!, hit.Normal);
                else
                    GamePhysics.CollisionTable(ball, hit.Normal, place, ball.rotation);

                // The first hit of either kind ends the search for the other ball, so the layout
                // must let the cue ball reach it before a cushion.
                other = null;
            }

            return ball.position;
        }
    }

    void Strike(Vector3 cueVelocity, float side, float height)
    {
        (Vector3 velocity, Vector3 spin) = GamePhysics.CueStrikeCal(0.4f, cueVelocity, 0, side, height, 1);
        Assert.True(Practice.Shoot(velocity, spin).IsSound);
    }
}
