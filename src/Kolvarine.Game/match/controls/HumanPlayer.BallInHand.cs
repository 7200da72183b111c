namespace Kolvarine.Game.Match;

partial class HumanPlayer
{
    /// <summary>A touch within this many radii of the cue ball picks it up.</summary>
    const float cueDragRate = 2.5f;

    /// <summary>A ball pushed against something stops this many radii short of it.</summary>
    const float StopShort = 0.1f;

    bool need_free_ball;
    bool is_cue_drag;

    public bool IsCueDragRange(Vector3 position) => Vector3.Distance(position, CueBall.position) < cueDragRate * GamePhysics.R;

    public void HoldCueStart(Vector3 pos)
    {
        Cue.HoldCueStart(CueBall.position);
        DragCue(pos);
    }

    /// <summary>Takes the held ball to a point, or as near to it as it may go.</summary>
    public void DragCue(Vector3 pos)
    {
        if (Cue.first_free)
            pos = GetFixedCueBoundPosition(pos);
        if (PositionCheck.IsOutTableBounds(container.table.bounds, pos, out BoundHit edge))
            pos = edge.fixed_pos;

        CueBall.position = PositionCheck.IsLegalBall(CueBall, pos, isInBound: true) ? pos : SlideTowards(pos);
        Cue.HoldCue(CueBall.position);
        if (container is { shoot_result_controller.IsBreak: true, ball_generator: EightBallGenerator rack })
            Cue.CheckRayCast(rack.GetBallPoint(TriangleRange.ApexPoint) - pos);
    }

    public void HoldCueEnd() => Cue.HoldCueEnd(CueBall.position, show_idle: true);

    public Vector3 GetFixedCueBoundPosition(Vector3 pos) => container.ball_generator.GetFixedCueRangePosition(pos);

    void FollowHeldBall()
    {
        is_cue_drag = Pointer.IsDown;
        if (is_cue_drag)
            DragCue(AimTouch.drag_pos);
        else
            HoldCueEnd();
    }

    /// <summary>Where the ball stops on its way to a point that it may not have; where it lies, if nothing stops it safely.</summary>
    Vector3 SlideTowards(Vector3 pos)
    {
        var path = new Ray(CueBall.position, pos - CueBall.position);
        if (!PhysicsWorld.SphereCast(path, GamePhysics.R, out CastHit hit, Vector3.Distance(path.Origin, pos), LayerMaskUtils.NoPocketRangeLayer))
            return path.Origin;

        Vector3 stop = path.GetPoint(MathF.Max(0, hit.Distance - StopShort * GamePhysics.R));
        return PositionCheck.GetOverLapPocket(container.table.Pockets, stop) is null ? stop : path.Origin;
    }
}
