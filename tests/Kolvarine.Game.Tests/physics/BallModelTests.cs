/*
 * Checks the stepwise ball model without moving balls on a table: time rounding, sliding, rolling,
 * spinning, collisions with balls and cushions, and the cue strike. Most tests build a BallStatus
 * with Simulated, move it with Advance, and compare its state, velocity or spin with a value
 * worked out from the physics. The model changes the status in place, so the order of calls within
 * a test matters.
 */
namespace Kolvarine.Game.Tests.Physics;

public sealed class BallModelTests : TableTest
{
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(0.4999f, 0)]
    [InlineData(-1.5f, -2)]
    [InlineData(float.PositiveInfinity, int.MinValue)]
    public void A_time_is_rounded_to_whole_steps_with_halves_to_even(float steps, int expected)
    {
        // With a power of two as the step, steps / 64 is exact and 2.5 steps remains a true half,
        // which goes to the even 2.
        Time.FixedDelta = 1f / 64;

        Assert.Equal(expected, GamePhysics.get_fixed_time_step(steps / 64));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    [InlineData(4.3f)]
    public void A_spinless_ball_starts_rolling_at_five_sevenths_of_its_speed(float speed)
    {
        BallStatus ball = Simulated(Vector3.UnitX * speed);
        int steps = 0;
        for (; ball.state == RigidState.sliding; steps++)
            Advance(ball);

        Assert.Equal((RigidState.rolling, 0), (ball.state, ball.t));
        Assert.Equal(GamePhysics.get_fixed_time_step(GamePhysics.get_slide_time(Vector3.UnitX * speed, default)), steps);
        // The slide is rounded to whole steps and so ends up to half a step early or late; the
        // tolerance is the speed that friction takes in that half step. A start at 2 should give
        // about 1.4286.
        Assert.Equal(speed * 5 / 7, ball.velocity.X, GamePhysics.u_s * GamePhysics.g * Time.FixedDelta / 2);
    }

    [Fact]
    public void A_jump_of_many_steps_lands_where_single_steps_do()
    {
        (BallStatus stepped, BallStatus jumped) = (Simulated(new(2, 0, 1), new(30, 20, 10)), Simulated(new(2, 0, 1), new(30, 20, 10)));
        for (int i = 0; i < 90; i++)
            Advance(stepped);

        // One call has to cross from sliding to rolling by itself and still agree with ninety
        // single steps.
        Advance(jumped, steps: 90);

        Assert.Equal(RigidState.rolling, jumped.state);
        AssertNear(stepped.position, jumped.position);
        AssertNear(stepped.angularVelocity, jumped.angularVelocity, 1e-3f);
    }

    [Fact]
    public void A_contact_costs_one_step_and_spin_on_the_spot_at_most_seventy_five()
    {
        BallStatus ball = Simulated(Vector3.Zero, Vector3.UnitY * 500);
        ball.ChangeState(RigidState.collision);
        List<RigidState> states = [];
        for (; ball.IsMoving; states.Add(ball.state))
            Advance(ball);

        // The contact step yields sliding; 75 more steps follow, 74 ending in spinning and the
        // last at rest, even from a spin of 500.
        Assert.Equal([RigidState.sliding, .. Enumerable.Repeat(RigidState.spinning, 74), RigidState.stationary], states);
        Assert.Equal(Vector3.Zero, ball.position);
    }

    [Fact]
    public void A_step_of_spin_turns_by_its_angle_about_its_axis()
    {
        Assert.Equal(Quaternion.Identity * 2, GamePhysics.UpdateQuaternion(Quaternion.Identity, Vector3.Zero, 1));
        // Rolling at R per second is one radian per second, so this is a quarter turn, which
        // brings the top of the ball to face along its travel.
        Quaternion rolled = GamePhysics.Turned(Quaternion.Identity, GamePhysics.RollingSpin(Vector3.UnitX * R), MathF.PI / 2);
        AssertNear(Vector3.UnitX, rolled.Rotate(Vector3.UnitY));
        Quaternion summed = GamePhysics.UpdateQuaternion(rolled, Vector3.One, 0.5f);
        // The sum is not of unit length, hence the 2. The spin has length √3, so half a second
        // turns by √3/2, and quaternions hold half of that angle.
        Assert.Equal(2 * MathF.Cos(MathF.Sqrt(3) / 4), Quaternion.Dot(summed, GamePhysics.Turned(rolled, Vector3.One, 0.5f)), 1e-5f);
    }

    [Fact]
    public void A_simulated_ball_turns_as_it_goes_and_its_rotation_stays_a_unit()
    {
        BallStatus ball = Simulated(Vector3.UnitX * 2, new Vector3(0, 30, 0));
        while (ball.IsMoving)
        {
            Advance(ball);
            Assert.Equal(1, ball.rotation.Length(), 1e-4f);
        }

        // Spin about the vertical leaves the up axis in place, so only the roll can have tilted
        // it.
        Assert.True(Vector3.Distance(ball.rotation.Rotate(Vector3.UnitY), Vector3.UnitY) > 0.1f);
    }

    [Fact]
    public void Balls_swap_their_normal_velocities_only_when_they_approach()
    {
        (BallStatus moving, BallStatus resting) = (Simulated(new(2, 0, 1), Vector3.One), Simulated(Vector3.Zero));

        GamePhysics.CollisionBallStatus(moving, resting, -Vector3.UnitX);
        // After the first call the balls move apart along the normal, so the same call again must
        // change nothing.
        GamePhysics.CollisionBallStatus(moving, resting, -Vector3.UnitX);

        Assert.Equal((Vector3.UnitZ, Vector3.One, RigidState.collision), (moving.velocity, moving.angularVelocity, moving.state));
        Assert.Equal(new Vector3(2, 0, 0), resting.velocity);
    }

    [Fact]
    public void A_vanishing_nudge_does_not_wake_a_resting_ball()
    {
        BallStatus resting = Simulated(Vector3.Zero);
        // A simulated ball starts as sliding even without speed; one step lets it become
        // stationary before the nudge.
        Advance(resting);

        GamePhysics.CollisionBallStatus(resting, Simulated(Vector3.UnitX * 1e-9f), Vector3.UnitX);

        Assert.Equal(RigidState.stationary, resting.state);
    }

    [Fact]
    public void A_cushion_returns_a_square_hit_slower_and_rolling_away()
    {
        BallStatus ball = Simulated(-Vector3.UnitX);

        GamePhysics.CollisionTable(ball, Vector3.UnitX, Vector3.Zero, Quaternion.Identity);

        AssertNear(new(0.81934f, 0, 0), ball.velocity);
        // The spin has the sense of rolling along +X, but its surface speed of 0.1 is far below
        // the 0.819 of the travel.
        AssertNear(new(0, 0, -0.1f / R), ball.angularVelocity, 1e-3f);
    }

    [Theory]
    [InlineData(0, 0, 1.373f, 0, 0)]
    [InlineData(1, 0, 1.373f, 0, -1.716f)]
    [InlineData(0, 1, 1.198f, 1.498f, 0)]
    public void The_cue_gives_speed_and_spin_by_the_hit_point(float a, float b, float speed, float topSpin, float sideSpin)
    {
        (Vector3 velocity, Vector3 spin) = GamePhysics.CueStrikeCal(0.4f, Vector3.UnitZ, 0, a, b, cueSpinRate: 1);

        AssertNear(Vector3.UnitZ * speed, velocity, 1e-3f);
        // Multiplied by R, spin becomes a surface speed comparable with the travel. A full top hit
        // gives 1.498 against 1.198, more than rolling needs.
        AssertNear(new(topSpin, sideSpin, 0), spin * R, 1e-3f);
    }
}
