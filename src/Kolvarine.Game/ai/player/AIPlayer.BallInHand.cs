namespace Kolvarine.Game.AI;

// The plan of a turn with the ball in hand: the ball is tried in up to four places, each nearer to the ideal line.
partial class AIPlayer
{
    /// <summary>The ball is put fewer than this many radii behind a placement.</summary>
    const int FurthestSetBack = 15;

    /// <summary>How many of the cheapest placements the computer may be seen to try.</summary>
    const int ShownPlacements = 2;

    IEnumerable<Slice> PlanBallInHand(List<BallPhysics> balls)
    {
        // Only the two cheapest placements are shown, and only the cheapest picks the pocket to call.
        List<FinderFreeBallData> placements = [];
        foreach (Slice piece in Placements(balls, AllPockets, PlacementsWanted(NeedSelectPot), placements))
            yield return piece;

        if (NeedSelectPot)
        {
            List<PocketRange> called = CallPocket(placements[0]);
            placements = [];
            foreach (Slice piece in Placements(balls, called, ShownPlacements, placements))
                yield return piece;
        }

        initFreeSelectAimBallAction(DrawShown(placements));
    }

    static int PlacementsWanted(bool callsPocket) => callsPocket ? 1 : ShownPlacements;

    /// <summary>It wavers between the two best placements, the more the closer their costs are.</summary>
    static List<FinderFreeBallData> DrawShown(List<FinderFreeBallData> placements)
    {
        FinderFreeBallData best = placements[0];
        if (placements.Count == 1)
            return Rng.Value < 0.05f ? [best, best] : [best];

        FinderFreeBallData second = placements[1];
        float doubt = best.Weight / (best.Weight + second.Weight);
        float draw = Rng.Value;
        if (draw >= 0.15f * doubt)
            return draw < 0.4f * doubt ? [Either(), best] : [best];

        List<FinderFreeBallData> shown = [Either(), Either(), best];
        return Rng.Value < 0.3f ? [shown[0] == best ? second : best, .. shown] : shown;

        FinderFreeBallData Either() => Rng.Value < 1 - doubt ? best : second;
    }

    void initFreeSelectAimBallAction(List<FinderFreeBallData> showedLst)
    {
        int count = showedLst.Count;
        float bias = Rng.Range(count + 1f, count + 6f);
        TryPlace(0, doubleRate: 0.4f - 0.1f * count);
        if (count >= 2)
            TryPlace(1);

        initFreeRotate(Shown(1));
        if (count >= 3 || Rng.Value < 0.2f)
        {
            TryPlace(2);
            initFreeRotate(Shown(2));
        }

        Aim(Shown(2));
        if (count >= 4)
        {
            TryPlace(3);
            initFreeRotate(Shown(3));
            Aim(Shown(3));
        }

        FinderFreeBallData Shown(int attempt) => showedLst[Math.Min(attempt, count - 1)];

        void TryPlace(int attempt, float doubleRate = 0)
        {
            Pause(getReFinderDelayTime());
            initFreeMove(Shown(attempt), doubleRate, bias - attempt);
        }
    }

    /// <param name="doubleRate">The chance that the ball is picked up a second time.</param>
    void initFreeMove(FinderFreeBallData finder, float doubleRate, float maxBiasAngle)
    {
        Carry(caculateFreeTarget(finder, maxBiasAngle));
        if (Rng.Value < doubleRate)
        {
            Pause(getDefaultDelayTime());
            Carry(caculateFreeTarget(finder, maxBiasAngle / 0.8f));
        }

        void Carry(Vector3 spot) => action_queue.Enqueue(new AIFreeMoveAction(container.CueBall, Cue, spot, move_speed, action_delay_scale));
    }

    void initFreeRotate(FinderFreeBallData finder)
    {
        Pause(getDefaultDelayTime());
        initNormalRotate(finder);
    }

    /// <summary>A spot some way back from the placement and a little off its line, short of whatever lies behind.</summary>
    static Vector3 caculateFreeTarget(FinderFreeBallData finder, float maxBiasAngle)
    {
        Vector3 placement = finder.CueHitPositoin;
        Vector3 back = Heading.Turn(-finder.CueVelocity, Rng.Range(-maxBiasAngle, maxBiasAngle));
        Log.Info($"free finder {placement:F3} dir {back:F3}");

        float radius = GamePhysics.R;
        float distance = radius * Rng.Range(3, FurthestSetBack);
        if (PhysicsWorld.SphereCast(placement, radius, back, out CastHit hit, FurthestSetBack * radius, LayerMaskUtils.NoPocketRangeLayer))
        {
            Log.Info($"free hit at {hit.Collider!.Node.Name} dis {hit.Distance}");
            distance = Rng.Range(0.1f * hit.Distance, hit.Distance);
        }

        return PositionCheck.GetFixedBallPosition(placement + back * distance);
    }
}
