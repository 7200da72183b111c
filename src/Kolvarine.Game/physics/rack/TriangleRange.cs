namespace Kolvarine.Game.Physics;

/// <summary>The rack: five rows towards +x. Points 0 to 4 are the back row from -z up, and so on to 14, the apex.</summary>
/// <param name="Center">The apex.</param>
/// <param name="Bias">The extra room round each ball, within which it is jittered.</param>
public sealed record TriangleRange(Vector3 Center, float Radius, float Bias)
{
    public const int FirstCornerPoint = 0;
    public const int SecondCornerPoint = 4;
    public const int EightPoint = 10;
    public const int ApexPoint = 14;

    const int Rows = 5;

    public static List<int> getRandomRangeLst(int min, int max)
    {
        List<int> numbers = [.. Enumerable.Range(min, Math.Max(0, max - min + 1))];
        for (int i = 0; i < numbers.Count; i++)
        {
            int other = Rng.Range(0, numbers.Count);
            (numbers[i], numbers[other]) = (numbers[other], numbers[i]);
        }

        return numbers;
    }

    public Vector3[] GetPointsPosition()
    {
        float spacing = Radius + Bias;
        List<Vector3> points = [];
        for (int row = Rows - 1; row >= 0; row--)
        {
            for (int across = -row; across <= row; across += 2)
            {
                Vector2 offset = new Vector2(row * MathF.Sqrt(3), across) * spacing + Rng.InsideUnitCircle * Bias / 2;
                points.Add(Center + offset.AtHeight(0));
            }
        }

        return [.. points];
    }

    /// <summary>The ball for each point: the 8 in the middle, a solid and a stripe in the back corners.</summary>
    public int[] GetPointsIndex()
    {
        List<int> solids = getRandomRangeLst(1, 7);
        List<int> stripes = getRandomRangeLst(9, 15);
        (int first, int second) = Rng.Value > 0.5f ? (solids[0], stripes[0]) : (stripes[0], solids[0]);
        var others = new Queue<int>([.. solids[1..], .. stripes[1..]]);
        return
        [
            .. Enumerable.Range(0, ApexPoint + 1).Select(point => point switch
            {
                FirstCornerPoint => first,
                SecondCornerPoint => second,
                EightPoint => Ball.EightBallId,
                _ => others.Dequeue(),
            }),
        ];
    }
}
