namespace Kolvarine.Game.Tests.AI;

/// <summary>A search for a few placements leaves out only banks that could not be among them.</summary>
public sealed class BallInHandSearchTests : OpponentTest
{
    /// <summary>The cue ball, then the balls to place for: one is boxed in by the others and has only banks.</summary>
    static readonly Vector2[] Boxed = [new(0, 0), new(0.02f, 0.4f), new(0.02f, 0.46f), new(-0.04f, 0.43f), new(0.08f, 0.43f)];

    [Theory]
    [InlineData(-1, 2)]
    [InlineData(-1, 1)]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    public void The_cheapest_placements_are_those_of_the_whole_search(int calledPocket, int wanted)
    {
        Lay(Boxed);
        List<BallPhysics> legal = [.. Balls.Skip(1).Take(Boxed.Length - 1)];
        List<PocketRange> pockets = Match.table.GetPocketsRanges();
        if (calledPocket >= 0)
            pockets = [pockets[calledPocket]];

        List<FinderFreeBallData> all = PathFinder.FindFreeBallShoot(CueBall, legal, pockets, Match.table.Sides);
        List<FinderFreeBallData> few = PathFinder.FindFreeBallShoot(CueBall, legal, pockets, Match.table.Sides, wanted);

        Assert.Equal(all.Count > 1, few.Count > 1);
        Assert.Equal(all.Take(wanted).Select(Placement), few.Take(wanted).Select(Placement));
    }

    static (string, Vector3, int, float, Vector3, Vector3) Placement(FinderFreeBallData shot) =>
        (shot.AimBall.Name, shot.AimPocketRange!.Center, shot.FreeType, shot.Weight, shot.CueHitPositoin, shot.CueVelocity);
}
