namespace Kolvarine.Game.Physics;

/// <summary>Where a ball in hand may be put: inside the outline, and clear of the pockets and the other balls.</summary>
public static class PositionCheck
{
    const float BallSpacingInRadii = 2.05f;
    const float InsideEdge = 0.001f;
    const float TurnStep = 15;
    const int BallCandidates = 24;
    const int PocketCandidates = 9;
    const int MostPasses = 12;

    /// <summary>Keeps a candidate at exactly the least distance from being refused for a rounding.</summary>
    const float Hair = 1e-6f;

    static float BallSpacing => BallSpacingInRadii * GamePhysics.R;

    public static Table? GetCurrentTable() => GameManager.Container?.table;

    public static List<Ball>? GetAllBalls() => GameManager.Container?.ball_generator.Balls;

    public static PocketTrigger? GetOverLapPocket(List<PocketTrigger> pockets, Vector3 position)
    {
        foreach (PocketTrigger pocket in pockets)
        {
            if (Vector3.Distance(pocket.position, position) < Reach(pocket))
                return pocket;
        }

        return null;
    }

    public static Ball? GetOverLapBall(List<Ball>? balls, Vector3 position) => GetOverLapBallExcept(balls, position, null);

    public static Ball? GetOverLapBallExcept(List<Ball>? balls, Vector3 position, BallPhysics? current)
    {
        for (int i = 0; i < balls?.Count; i++)
        {
            if (balls[i].physics != current && Overlaps(balls[i], position))
                return balls[i];
        }

        return null;
    }

    public static List<Ball> GetOverLapBalls(List<Ball> balls, Vector3 position) => balls.FindAll(ball => Overlaps(ball, position));

    /// <param name="current">The ball to be placed, which is not in its own way.</param>
    /// <param name="isInBound">The caller knows that the point is inside the outline.</param>
    public static bool IsLegalBall(BallPhysics? current, Vector3 aimPos, bool isInBound) =>
        GetCurrentTable() is { } table
        && (isInBound || table.bounds.Contains(aimPos))
        && GetOverLapPocket(table.Pockets, aimPos) is null
        && GetOverLapBallExcept(GetAllBalls(), aimPos, current) is null;

    public static bool IsInTableLegalPosition(Vector3 position) => IsLegalBall(null, position, isInBound: false);

    public static bool IsOutTableBounds(TableBounds bounds, Vector3 position, out BoundHit hit)
    {
        bool outside = !bounds.Contains(position);
        hit = outside ? bounds.ClosestPoint(position) : new(position, Vector3.Zero, position, 0);
        return outside;
    }

    /// <summary>A point in front of the pocket, turning up to 60 degrees to either side; the last one tried if none is legal.</summary>
    public static Vector3 GetFixedPositionByPocket(PocketTrigger pocket, Vector3 position)
    {
        IEnumerable<int> turns = Enumerable.Range(0, PocketCandidates).Select(i => i % 2 == 0 ? i / 2 : -(i + 1) / 2);
        return FirstLegalAround(pocket.position, -pocket.Forward * (Reach(pocket) + Hair), turns);
    }

    /// <summary>A point next to the ball, going round it from the side of the position; the last one tried if none is legal.</summary>
    public static Vector3 GetFixedPositionByBall(Ball ball, Vector3 position)
    {
        Vector3 centre = ball.physics.rigid_position;
        Vector3 direction = (position - centre).Normalized() is var away && away != default ? away : Vector3.UnitZ;
        return FirstLegalAround(centre, direction * (BallSpacing + Hair), Enumerable.Range(0, BallCandidates));
    }

    /// <summary>The point itself if a ball may stand there, else a legal one near it. Needs a match.</summary>
    public static Vector3 GetFixedBallPosition(Vector3 pos) => GetFixedBallPositionExceptBall(pos, null);

    /// <summary>The same, with one ball out of the way in the first pass only.</summary>
    public static Vector3 GetFixedBallPositionExceptBall(Vector3 pos, BallPhysics? except_ball)
    {
        Table table = GetCurrentTable() ?? throw new InvalidOperationException("A ball can be placed only during a match");
        Vector3 repaired = pos;
        for (int pass = 0; pass < MostPasses; pass++)
        {
            if (!Repair(table, ref repaired, pass == 0 ? except_ball : null))
                return repaired;
        }

        // On a crowded spot the passes can go round in circles.
        return SearchOutward(new Bounds(default, TableGeometry.BallLimit.AtHeight(0)).ClosestPoint(pos));
    }

    /// <summary>One pass; false when it found nothing wrong.</summary>
    static bool Repair(Table table, ref Vector3 pos, BallPhysics? ignored)
    {
        Log.Info("GetFixedBallPosition");
        bool moved = IsOutTableBounds(table.bounds, pos, out BoundHit hit);
        if (moved)
            pos = hit.point - hit.normal * InsideEdge;

        if (GetOverLapPocket(table.Pockets, pos) is { } pocket)
        {
            (pos, moved) = (GetFixedPositionByPocket(pocket, pos), true);
            Log.Info($"pocket fix at {pos:F3}");
        }

        if (GetOverLapBallExcept(GetAllBalls(), pos, ignored) is { } ball)
        {
            (pos, moved) = (GetFixedPositionByBall(ball, pos), true);
            Log.Info($"Ball fix at {pos:F3}");
        }

        return moved;
    }

    static Vector3 SearchOutward(Vector3 centre)
    {
        float ringStep = GamePhysics.R / 4;
        for (float radius = ringStep; radius < TableGeometry.HalfLength; radius += ringStep)
        {
            Vector3 candidate = FirstLegalAround(centre, Vector3.UnitZ * radius, Enumerable.Range(0, BallCandidates));
            if (IsInTableLegalPosition(candidate))
                return candidate;
        }

        throw new InvalidOperationException("There is no room for a ball on the table");
    }

    static Vector3 FirstLegalAround(Vector3 centre, Vector3 arm, IEnumerable<int> turns)
    {
        Vector3 candidate = centre;
        foreach (int turn in turns)
        {
            candidate = centre + Maths.AngleAxis(turn * TurnStep, Vector3.UnitY).Rotate(arm);
            if (IsInTableLegalPosition(candidate))
                break;
        }

        return candidate;
    }

    static float Reach(PocketTrigger pocket) => pocket.Collider.Radius + GamePhysics.R;

    static bool Overlaps(Ball ball, Vector3 position) =>
        ball.physics.IsOnTable && Vector3.Distance(ball.physics.rigid_position, position) < BallSpacing;
}
