/*
 * Checks how the generator racks the balls and how the computer picks its cue point and aim for
 * the break, and how a point beyond the table's bounds is brought back. Places in the rack count
 * from the back row: 0 to 4, 5 to 8, 9 to 11, 12 and 13, and 14 at the front.
 */
namespace Kolvarine.Game.Tests.Physics;

public sealed class RackTests : TableTest
{
    EightBallGenerator Generator => Practice.Generator;

    [Fact]
    public void A_rack_is_a_tight_triangle_with_the_eight_inside_and_unlike_back_corners()
    {
        Vector3[] exact = new TriangleRange(new(TableGeometry.FootSpot, 0, 0), R + 0.0005f, Bias: 0).GetPointsPosition();
        // Five rows have four gaps, each √3 radii deep, and 4√3 is 6.928203; the back corner lies
        // four radii to the side.
        AssertNear(new(TableGeometry.FootSpot + 6.928203f * (R + 0.0005f), 0, -4 * (R + 0.0005f)), exact[0]);
        for (int rack = 0; rack < 20; rack++)
        {
            Practice.Rack();
            int[] numbers = Generator.BallIndexs;

            Assert.Equal(Enumerable.Range(1, 15), numbers.Order());
            Assert.True(numbers[10] == 8 && numbers[14] > 8 && numbers[0] > 8 != numbers[4] > 8);
            // Neighbours have 0.001 between them, so even two balls shifted towards each other by
            // this much do not touch.
            Assert.All(numbers.Zip(exact), racked => AssertNear(racked.Second, Balls[racked.First].position, 0.000251f));
        }
    }

    /// <summary>
    /// The rate chooses one of three bands across the table, and 0.5 already belongs to the middle
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0.49f, -0.44f, -0.11f)]
    [InlineData(0.5f, -0.11f, 0.11f)]
    [InlineData(0.8f, 0.11f, 0.44f)]
    public void The_computer_breaks_from_its_band_and_never_from_inside_a_cushion(float rate, float from, float to)
    {
        Assert.All(Enumerable.Range(0, 200).Select(_ => Generator.GetRandomCuePoint(rate)), point =>
        {
            // The outer bands reach past where a ball's centre can lie, so the range is cut at the
            // cushion.
            Assert.InRange(point.Z, MathF.Max(from, -TableGeometry.BallLimit.Y), MathF.Min(to, TableGeometry.BallLimit.Y));
            Assert.InRange(point.X, -TableGeometry.BallLimit.X - 1e-6f, TableGeometry.HeadString + 1e-6f);
        });
    }

    [Fact]
    public void The_computer_aims_down_its_own_side_of_the_rack_or_at_the_back_row()
    {
        AssertNear(Generator.GetBallPoint(14) - Vector3.UnitX * R, Generator.GetRandomAimPoint(-R, rate: -1));
        AssertNear(Generator.GetBallPoint(0), Generator.GetRandomAimPoint(-R, rate: 1));
        AssertNear(Generator.GetBallPoint(4), Generator.GetRandomAimPoint(R, rate: 2));
        AssertNear(Generator.GetBallPoint(0), Generator.GetRandomAimPoint(R / 4, rate: 0));
    }

    [Fact]
    public void A_point_beyond_the_outline_is_brought_to_the_cushion()
    {
        Vector2 limit = TableGeometry.BallLimit;
        // The limit itself counts as outside the bounds.
        Assert.False(Table.bounds.Contains(new(limit.X, 0, 0)));
        Assert.False(Table.bounds.Contains(new(0, 0, -limit.Y)));
        Assert.False(PositionCheck.IsOutTableBounds(Table.bounds, new(0.8f, 0, 0.4f), out _));

        Assert.True(PositionCheck.IsOutTableBounds(Table.bounds, new(0.3f, 0, 2), out BoundHit hit));

        AssertNear(Vector3.UnitZ, hit.normal);
        // Only Z is pulled back to the limit; X stays at 0.3.
        AssertNear(new(0.3f, 0, limit.Y), hit.fixed_pos);
    }
}
