/*
 * StartMoving stores the caller's balls, table and callback, strikes the cue ball and sets the
 * flag that lets FixedUpdate work. Each physics step then advances the predicted first hit until
 * that reports it is done. The first step that finds nothing moving ends the shot and runs the
 * callback once.
 */
namespace Kolvarine.Game.LuckyShot;

/// <summary>Follows a shot from the strike until every ball rests, keeping the cue ball on the course that the aim foretold.</summary>
public sealed class LuckyShotProgress : Node
{
    BallPhysics cueBall = null!;
    BallPhysics aimBall = null!;
    List<BallPhysics> otherBalls = [];
    Table table = null!;
    Action? endMoveAction;

    public bool shootIsInProgress { get; private set; }

    public bool IsShoting => shootIsInProgress;

    public CueFirstHitData? cueBallFirstHitData { get; private set; }

    public void StartMoving(
        BallPhysics cueBall, BallPhysics aimBall, List<BallPhysics> otherBalls, Vector3 vel, Vector3 angular_vel, Table table, Action enMoveAction)
    {
        (this.cueBall, this.aimBall, this.otherBalls, this.table, endMoveAction) = (cueBall, aimBall, otherBalls, table, enMoveAction);
        shootIsInProgress = true;
        cueBall.CueStrike(vel, angular_vel);
        cueBallFirstHitData = CueFirstHitData.Predict(cueBall, vel);
    }

    protected override void FixedUpdate()
    {
        if (!shootIsInProgress)
            return;

        if (cueBallFirstHitData?.Advance() == true)
            cueBallFirstHitData = null;

        if (!IsMoving())
            EndMove();
    }

    /// <summary>
    /// A pocket still busy with a ball counts as motion, so the shot can outlast the last rolling
    /// ball.
    /// </summary>
    bool IsMoving() =>
        cueBall.IsMoving || aimBall.IsMoving || otherBalls.Exists(static ball => ball.IsMoving)
        || table.Pockets.Exists(static pocket => pocket.Pocketing);

    void EndMove()
    {
        (shootIsInProgress, cueBallFirstHitData) = (false, null);
        // Cleared before the call, so a callback that starts another shot keeps the action it has
        // just stored.
        Action? action = endMoveAction;
        endMoveAction = null;
        action?.Invoke();
    }
}
