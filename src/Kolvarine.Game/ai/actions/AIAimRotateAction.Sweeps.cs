namespace Kolvarine.Game.AI;

// The one to three sweeps in which the aim feels its way onto the shot. Offsets are degrees from the exact direction.
partial class AIAimRotateAction
{
    /// <summary>In degrees a second.</summary>
    const float angleSpeed = 9;
    const float LongestSweep = 1.5f;

    /// <summary>Kicks are hard to judge, so their draw is pressed towards the longer plans.</summary>
    const float KickHesitation = 0.6f;

    readonly Queue<AIAimRotateStatus> forwardList = [];

    public static (float Duration, float Angle) getDuration(Vector3 startForward, Vector3 aimForward, float rotateSpeed)
    {
        float angle = Heading.Between(startForward, aimForward);
        return (MathF.Min(MathF.Abs(angle) / rotateSpeed, 0.5f), angle);
    }

    protected override (bool Done, float Left) OnAction(float deltaTime)
    {
        while (forwardList.TryPeek(out AIAimRotateStatus? sweep))
        {
            if (!WaitOut(ref sweep.delay, ref deltaTime))
                return Running;

            sweep.spend += deltaTime;
            cueController.CheckRayCast(Heading.Turn(sweep.start, Progress(sweep.spend, sweep.duration) * sweep.angle));
            if (sweep.spend < sweep.duration)
                return Running;

            deltaTime = sweep.spend - sweep.duration;
            forwardList.Dequeue();
        }

        return (true, deltaTime);
    }

    /// <param name="checkRate">The chance that the sweep is a careful one.</param>
    /// <param name="reduceRate">The share of its speed that a careful sweep keeps.</param>
    static float getDuration(float angle, float checkRate, float reduceRate)
    {
        float duration = MathF.Abs(angle) / angleSpeed;
        if (duration > LongestSweep)
            duration = Rng.Range(1, LongestSweep);

        return Rng.Value < checkRate ? duration / reduceRate : duration;
    }

    void PlanSweeps(FinderData shot, float error, Range<float> window)
    {
        float checkRate = (CueTravel(shot) / (2 * GamePhysics.R)) switch
        {
            < 2 => 0.6f,
            < 5 => 0.3f,
            < 16 => 0.2f,
            _ => 0.1f,
        };
        float reduceRate = shot.Weight switch
        {
            < 0.2f => 0.7f,
            < 0.4f => 0.4f,
            _ => 0.9f,
        };

        Vector3 start = cueController.Forward;
        float offset = Heading.Between(shot.CueVelocity, start);
        foreach (float stop in DrawStops(error, window))
        {
            float delay = forwardList.Count == 0 ? DrawFirstDelay() : getRandomDelayTime(forwardList.Count);
            float angle = stop - offset;
            forwardList.Enqueue(new(delay, getDuration(angle, checkRate, reduceRate), start, angle));
            (start, offset) = (Heading.Turn(start, angle), stop);
        }
    }

    /// <summary>How far the cue ball runs to what it is aimed at.</summary>
    float CueTravel(FinderData shot) => shot switch
    {
        { Type: GlobalEnums.FinderType.Force } => CueVelocity.Length() / 2,
        FinderReboundData rebound => Vector3.Distance(cueBall.physics.rigid_position, rebound.CueTarget),
        _ => Vector3.Distance(shot.CueBall.rigid_position, shot.AimBall.rigid_position),
    };

    /// <summary>The offsets at which the aim stops. It swings out to twice the error, and the last stop is the error itself.</summary>
    float[] DrawStops(float error, Range<float> window)
    {
        float size = MathF.Abs(error);
        float below = Rng.Range(MathF.Max(window.min, -2 * size), -size);
        float above = Rng.Range(size, MathF.Min(window.max, 2 * size));
        (float beyond, float opposite) = error < 0 ? (below, above) : (above, below);
        return (Rng.Value * (finder.Type == GlobalEnums.FinderType.SideToBall ? KickHesitation : 1)) switch
        {
            < 0.1f => [opposite, beyond, error],
            < 0.35f => [beyond, Rng.Range(error, beyond), error],
            < 0.6f => [beyond, error],
            _ => [error],
        };
    }

    float DrawFirstDelay() => delayScale * finderType switch
    {
        GlobalEnums.FinderType.Normal => Rng.Range(0, 0.3f),
        GlobalEnums.FinderType.Force => Rng.Range(0.5f, 1.2f),
        _ => Rng.Range(0.1f, 0.6f),
    };

    float getRandomDelayTime(int sweepsPlanned)
    {
        float shortest = 0.1f * sweepsPlanned + finderType switch
        {
            GlobalEnums.FinderType.Normal => 0,
            GlobalEnums.FinderType.Force => 0.2f,
            _ => 0.1f,
        };
        return Rng.Range(shortest, shortest + 0.1f) * delayScale;
    }

    sealed class AIAimRotateStatus(float delay, float duration, Vector3 start, float angle)
    {
        public readonly float duration = duration;
        public readonly Vector3 start = start;
        public readonly float angle = angle;
        public float delay = delay;
        public float spend;
    }
}
