namespace Kolvarine.Game.Tests.AI;

/// <summary>A match at the local player's turn, with the balls laid where a test wants them.</summary>
public abstract class OpponentTest : IDisposable
{
    protected OpponentTest()
    {
        Game = HeadlessGame.AtHome();
        Match = Game.StartMatch(arrange: manager => manager.is_player_one_first = true);
    }

    protected static float R => GamePhysics.R;

    protected HeadlessGame Game { get; }

    protected GameContainer Match { get; }

    /// <summary>By number: the cue ball first.</summary>
    protected BallPhysics[] Balls => [.. Match.ball_generator.Balls.Select(ball => ball.physics)];

    protected BallPhysics CueBall => Match.CueBall.physics;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Leaves only the first balls on the table, at these places.</summary>
    protected void Lay(params Vector2[] places)
    {
        BallPhysics[] balls = Balls;
        foreach (BallPhysics ball in balls)
            ball.Active = false;

        foreach ((BallPhysics ball, Vector2 place) in balls.Zip(places))
        {
            ball.InitPosition(place.AtHeight(0), ranRoatation: false);
            ball.Active = true;
        }

        Game.Step();
    }
}
