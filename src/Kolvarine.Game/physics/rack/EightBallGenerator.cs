namespace Kolvarine.Game.Physics;

/// <summary>The sixteen balls of an 8-ball match, with their rack and the area of the break.</summary>
public sealed class EightBallGenerator : BallGenerator
{
    const float RackBias = 0.0005f;

    readonly List<Ball> ball_lst = [.. Enumerable.Range(0, Ball.Count).Select(Ball.Create)];
    readonly Dictionary<int, Ball> ball_dict;
    readonly TriangleRange triangle_range = new(new(TableGeometry.FootSpot, 0, 0), GamePhysics.R, RackBias);

    /// <summary>The far side lies a radius past the head string, so that a ball may stand on the line.</summary>
    readonly CueRange cue_range = new(
        Start: new(TableGeometry.HeadString, 0, 0),
        BL: new(-TableGeometry.HalfLength, 0, -TableGeometry.HalfWidth),
        TR: new(TableGeometry.HeadString + GamePhysics.R, 0, TableGeometry.HalfWidth));

    public EightBallGenerator()
    {
        ball_dict = ball_lst.ToDictionary(ball => ball.ball_id);
        AddAll(ball_lst.Select(ball => ball.physics));
    }

    public override List<Ball> Balls => ball_lst;

    /// <summary>The points of the last rack.</summary>
    public Vector3[] BallPoints { get; private set; } = [];

    /// <summary>The ball that was racked at each point.</summary>
    public int[] BallIndexs { get; private set; } = [];

    /// <summary>Where the cue ball's centre may be for the break.</summary>
    public Bounds CueRange { get; private set; }

    public override void InitBallStatus()
    {
        BallPoints = triangle_range.GetPointsPosition();
        BallIndexs = triangle_range.GetPointsIndex();
        foreach ((int id, Vector3 point) in BallIndexs.Zip(BallPoints))
            ball_dict[id].physics.position = point;

        ball_dict[Ball.CueBallId].physics.position = cue_range.Start;
        Vector2 halfSize = Vector2.Abs((cue_range.TR - cue_range.BL).OnPlane()) / 2 - new Vector2(GamePhysics.R);
        CueRange = new Bounds((cue_range.BL + cue_range.TR) / 2, halfSize.AtHeight(0));
    }

    public override void ReturnEight()
    {
        Log.Warning("ReturnEight");
        Vector3 spot = BallPoints[TriangleRange.EightPoint];
        BallPhysics eight = ball_dict[Ball.EightBallId].physics;
        List<BallPhysics> inTheWay = [.. PositionCheck.GetOverLapBalls(ball_lst, spot).Select(ball => ball.physics).Except([eight])];
        inTheWay.ForEach(ball => ball.Active = false);
        eight.InitPosition(spot, ranRoatation: true);
        eight.Active = true;
        foreach (BallPhysics ball in inTheWay)
        {
            ball.position = PositionCheck.GetFixedBallPosition(ball.position);
            ball.Active = true;
        }
    }

    public override Vector3 GetFixedCueRangePosition(Vector3 pos) => CueRange.ClosestPoint(pos);

    /// <exception cref="KeyNotFoundException">There is no ball of that number.</exception>
    public override Ball GetBallById(int id)
    {
        Log.Warning("GetBallById Can Make Application Error, Please Use It Careful");
        return ball_dict[id];
    }

    public Vector3 GetBallPoint(int index) => BallPoints[index];

    /// <summary>A spot for the computer's break; the rate picks the near side, the middle or the far side.</summary>
    public Vector3 GetRandomCuePoint(float rate)
    {
        Vector3 size = cue_range.TR - cue_range.BL;
        (int fromEighths, int toEighths) = rate < 0.5f ? (0, 3) : rate < 0.8f ? (3, 5) : (5, 8);
        float x = Rng.Range(0, size.X);
        float z = Rng.Range(fromEighths * size.Z / 8, toEighths * size.Z / 8);

        // The area reaches the cushions, and a ball drawn within a radius of them would stand inside one.
        return GetFixedCueRangePosition(cue_range.BL + new Vector3(x, 0, z));
    }

    /// <summary>A point for the computer to break at: along the side of the rack that faces the cue ball, or along its back row.</summary>
    public Vector3 GetRandomAimPoint(float cue_z, float rate)
    {
        Vector3 front = BallPoints[TriangleRange.ApexPoint] - Vector3.UnitX * GamePhysics.R;
        (Vector3 first, Vector3 second) = (BallPoints[TriangleRange.FirstCornerPoint], BallPoints[TriangleRange.SecondCornerPoint]);
        (Vector3 from, Vector3 to) = MathF.Abs(cue_z) <= GamePhysics.R / 4 ? (first, second) : (front, cue_z < 0 ? first : second);
        return Vector3.Lerp(from, to, Maths.Clamp01(rate));
    }
}
