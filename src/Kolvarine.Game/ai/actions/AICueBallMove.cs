namespace Kolvarine.Game.AI;

/// <summary>An action that carries the cue ball, with the same hand and by the same rules as a person's drag.</summary>
public abstract class AICueBallMove(Ball cueBall, CueController cueController, Vector3 aimPoint) : AIActionBase
{
    protected BallPhysics CueBall => cueBall.physics;

    protected CueController Cue => cueController;

    protected Vector3 aimPoint { get; set; } = aimPoint;

    /// <summary>Ends a move half way, where the ball may be passing through another.</summary>
    public void Abandon()
    {
        if (IsActionStart)
            CueBall.InitPosition(LegalSpotNear(CueBall.position), ranRoatation: true);
    }

    protected override void OnActionEnd()
    {
        Vector3 spot = LegalSpotNear(aimPoint);
        CueBall.InitPosition(spot, ranRoatation: true);
        Cue.HoldCueEnd(spot, show_idle: false);
    }

    protected Vector3 LegalSpotNear(Vector3 spot) => PositionCheck.GetFixedBallPositionExceptBall(spot, CueBall);

    protected void CarryTo(Vector3 spot)
    {
        Cue.HoldCue(spot);
        CueBall.position = spot;
    }

    protected void CarryToIfLegal(Vector3 spot)
    {
        if (PositionCheck.IsLegalBall(CueBall, spot, isInBound: true))
            CarryTo(spot);
    }
}
