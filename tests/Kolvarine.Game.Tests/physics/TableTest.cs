/*
 * Gives the physics tests their shared ground: a bare headless game, a practice table built on it,
 * and helpers for the ball model. The game is made first because the table needs it, and disposing
 * the test disposes the game.
 */
namespace Kolvarine.Game.Tests.Physics;

/// <summary>A running game with a racked table and nothing else.</summary>
public abstract class TableTest : IDisposable
{
    protected TableTest()
    {
        Game = HeadlessGame.Bare();
        Practice = new PracticeTable(Game);
    }

    protected static float R => GamePhysics.R;

    protected HeadlessGame Game { get; }

    protected PracticeTable Practice { get; }

    protected Table Table => Practice.Table;

    protected BallPhysics[] Balls => Practice.Balls;

    protected BallPhysics CueBall => Practice.CueBall;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected:F5} but found {actual:F5}");

    /// <summary>
    /// The state is sliding even at zero velocity, so a ball meant to rest needs one Advance first.
    /// </summary>
    protected static BallStatus Simulated(Vector3 velocity, Vector3 spin = default, Vector3 position = default) =>
        new("test", RigidState.sliding, position, Quaternion.Identity, velocity, spin);

    /// <summary>
    /// Several steps are passed as one span of time, not as repeated calls.
    /// </summary>
    protected static void Advance(BallStatus ball, int steps = 1) =>
        GamePhysics.UpdateBallStatusDiscretization(steps * Time.FixedDelta, ball);
}
