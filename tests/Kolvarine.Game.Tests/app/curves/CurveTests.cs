/*
 * Checks the curve code against shapes whose answers can be worked out by hand: straight lines, a
 * single raised control point and the ends of spirals. Path tests go through Build, which attaches
 * the groups and then refreshes the path, so that its nodes and lengths exist before they are
 * read. The remaining tests call the group, curve and spiral code directly.
 */
using ZNTACurve;

namespace Kolvarine.Game.Tests.App;

public class CurveTests
{
    [Fact]
    public void A_lookup_finds_the_same_point_from_any_hint_and_holds_to_the_ends()
    {
        // The path runs 3 along x and then 1 along z, shifted by 10 in x. Distance 3.4 is
        // therefore 0.4 into the second group, at (13, 0, 0.4), while -1 and 9 fall outside the
        // length of 4 and give the ends.
        BezierPath path = Build(new BezierPath { LocalPosition = new(10, 0, 0) },
            new BezierGroup(Vector3.Zero, new(3, 0, 0)) { SegmentsPerCurve = 4 },
            new BezierGroup(new(3, 0, 0), new(3, 0, 1)));
        (float Distance, Vector3 Point)[] expected =
            [(-1, new(10, 0, 0)), (1.5f, new(11.5f, 0, 0)), (3, new(13, 0, 0)), (3.4f, new(13, 0, 0.4f)), (9, new(13, 0, 1))];

        Assert.Equal(24, path.PathLength);
        foreach ((float distance, Vector3 point) in expected)
        {
            // The hints run past both ends of the path's 24, so a wrong or invalid hint may not
            // change the result.
            for (int hint = -2; hint < 30; hint++)
            {
                BezierPathPosition found = path.GetBezierPathPosition(distance, hint);
                AssertNear(point, found.Position);
                // The distance comes back as asked, even where the position was held to an end.
                Assert.Equal(distance, found.StartDistance);
            }
        }

        // The last node has no next one to aim at, so it aims one unit further along the final
        // direction, from z = 1 to z = 2.
        AssertNear(new(13, 0, 2), path.PathNodes[^1].AimPos);
    }

    [Fact]
    public void Each_kind_of_path_measures_in_its_own_plane()
    {
        BezierPath[] kinds = [new BezierPath(), new BezierPath2D(), new BezierPathNormal(AxisType.YR)];

        IEnumerable<float> lengths = kinds.Select(path => Build(path, new BezierGroup(Vector3.Zero, new(3, 4, 12))).PathDistance);

        // The full length is sqrt(9 + 16 + 144) = 13. Without z it is sqrt(9 + 16) = 5, and
        // without y sqrt(9 + 144) = 12.37.
        Assert.Equal([13, 5, 12.37f], lengths.Select(length => MathF.Round(length, 2)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    public void A_group_samples_the_curve_of_all_its_points(int count)
    {
        // With only the last point off the origin, the middle of a curve of degree n lies at 2^-n of it.
        var group = new BezierGroup([.. new Vector3[count - 1], Vector3.UnitX]) { SegmentsPerCurve = 7 };

        // Index 3 is the middle of 7 samples, at t = 3/6. Four points make degree 3, so the
        // expected x is 1 / (1 << 3) = 0.125.
        AssertNear(Vector3.UnitX / (1 << (count - 1)), group.GetCustomDrawPoints(1)[3]);
    }

    [Fact]
    public void Chained_curves_share_their_joint()
    {
        Vector3[] controls = [.. Enumerable.Range(0, 7).Select(i => new Vector3(i, i % 2, 0))];

        List<Vector3> points = BezierCurves.GetDrawingPoints(controls, 4);

        // Seven controls make two cubics that share controls[3]. With 4 steps each that is 4 + 4 +
        // 1 points, the joint at index 4 being listed once.
        Assert.Equal(9, points.Count);
        Assert.Equal([controls[0], controls[3], controls[6]], [points[0], points[4], points[8]]);
    }

    [Fact]
    public void Spirals_run_from_their_start_to_their_end()
    {
        (Vector3 start, Vector3 end) = (new(1, 0, 1), new(4, 0, 5));

        Vector3[] even = Spiral.ArithmeticSpiral(start, end, periods: 2, step: 40, Vector3.UnitY);
        Vector3[] reversed = Spiral.LogarithmicSpiral(start, end, k: 0.2f, periods: 1.5f, step: 40, Vector3.UnitY, reversePath: true);

        AssertNear(start, even[0]);
        // 40 steps make 41 points, so index 40 is the last.
        AssertNear(end, even[40]);
        AssertNear(end, reversed[0]);
        AssertNear(start, reversed[40]);
    }

    static BezierPath Build(BezierPath path, params BezierGroup[] groups)
    {
        path.Holding(groups).freshPath();
        return path;
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, found {actual}");
}
