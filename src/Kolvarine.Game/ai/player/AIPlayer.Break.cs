namespace Kolvarine.Game.AI;

// The plan of the break: straight at the rack, after a drag or two, or from another spot.
partial class AIPlayer
{
    const int BreakRackPoint = 14;
    const float WeakestBreak = 0.7f;

    EightBallGenerator Rack => (EightBallGenerator)container.ball_generator;

    Vector3 BreakAim => Rack.GetBallPoint(BreakRackPoint);

    void initBreakBallActions()
    {
        FaceRack();
        LineUpBreak();
        float power = Rng.Range(WeakestBreak, 1);
        Pause(0.01f, () => setCueBreakStatus(power));
    }

    void LineUpBreak()
    {
        switch (Rng.Value)
        {
            case < 0.2f:
                FaceRack();
                break;
            case < 0.45f:
                DragAcrossRack(Vector3.Zero, Rng.Value);
                break;
            case < 0.55f:
                DragAcrossRack(Vector3.Zero, Rng.Value);
                Pause(Rng.Value);
                DragAcrossRack(Vector3.Zero, Rng.Value);
                break;
            case < 0.85f:
                DragAcrossRack(SlideCueBall(Rng.Value), Rng.Value);
                break;
            case < 0.95f:
                float band = Rng.Value;
                SlideCueBall(band);
                DragAcrossRack(SlideCueBall(band), Rng.Value);
                break;
            default:
                float share = Rng.Value;
                DragAcrossRack(Vector3.Zero, share);
                Pause(Rng.Value);
                DragAcrossRack(SlideCueBall(Rng.Value), share);
                break;
        }
    }

    void FaceRack() => Pause(getDefaultDelayTime(), () => RayCastPositon(BreakAim));

    /// <param name="share">How far across the side of the rack that faces the cue ball.</param>
    void DragAcrossRack(Vector3 cueSpot, float share) => action_queue.Enqueue(
        new AIDragRorateAction(container.CueBall, Cue, Rack.GetRandomAimPoint(cueSpot.Z, share), angle_speed, action_delay_scale));

    /// <returns>Where the ball will lie after the move and the pause that follows it.</returns>
    Vector3 SlideCueBall(float band)
    {
        Vector3 spot = Rack.GetRandomCuePoint(band);
        action_queue.Enqueue(new AIBreakMoveAction(container.CueBall, Cue, spot, BreakAim, move_speed));
        Pause(Rng.Value);
        return spot;
    }

    void setCueBreakStatus(float power) => setCueAimStatus(Cue.Forward * power * max_cue_vel, Vector3.Zero);
}
