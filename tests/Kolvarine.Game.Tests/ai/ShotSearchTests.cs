using static Kolvarine.Game.Match.GlobalEnums;

namespace Kolvarine.Game.Tests.AI;

/// <summary>Each kind of shot, searched for on a position made for it and then struck without aim error on the match's own table.</summary>
public sealed class ShotSearchTests : OpponentTest
{
    /// <summary>A middling pull-back of the weakest cue, as the opponent plays its straight shots.</summary>
    const float StraightShotSpeed = AIPlayer.max_cue_vel * 0.35f;

    public static TheoryData<FinderType, Vector2[]> Positions => new()
    {
        // The cue ball first, then the balls the finder may play, then any others.
        { FinderType.Normal, [new(0.1f, 0.05f), new(0.6f, 0.3f)] },
        { FinderType.Normal, [new(-0.5f, -0.3f), new(-0.78f, 0.2f)] },
        { FinderType.BallToBall, [new(0.05f, 0.02f), new(0.72f, 0.33f), new(0.45f, 0.2f)] },
        { FinderType.SideToBall, [new(-0.2f, 0.05f), new(0.7f, 0.3f), new(0.2f, 0.15f)] },
        { FinderType.BallToSide, [new(-0.1f, -0.05f), new(0.2f, 0.25f)] },
        { FinderType.FreeBall, [new(0, 0), new(-0.4f, 0.25f), new(-0.3f, 0.2f)] },
        { FinderType.Force, [new(-0.6f, 0), new(0.4f, 0.3f), new(-0.1f, 0.05f), new(-0.1f, -0.05f), new(-0.15f, 0)] },
    };

    [Theory]
    [MemberData(nameof(Positions))]
    public void Each_kind_is_found_where_it_is_the_way_and_does_what_it_planned(FinderType kind, Vector2[] places)
    {
        Lay(places);
        List<BallPhysics> legal = kind == FinderType.BallToBall ? [Balls[1], Balls[2]] : [Balls[1]];

        FinderData shot = Search(kind, legal);
        FinderData played = kind == FinderType.FreeBall ? FromPlacement((FinderFreeBallData)shot) : shot;

        Assert.Equal(kind, shot.Type);
        if (kind == FinderType.Force)
            Assert.Same(shot.AimBall, FirstBallStruck(played));
        else
            Assert.Equal((shot.AimBall, shot.AimPocketRange!.Trigger), Pot(played));
    }

    List<PocketRange> Pockets => Match.table.GetPocketsRanges();

    FinderData Search(FinderType kind, List<BallPhysics> legal)
    {
        List<SideTrigger> sides = Match.table.Sides;
        List<FinderData> found = kind switch
        {
            FinderType.Normal => PathFinder.FindNormalShoot(CueBall, legal, Pockets),
            FinderType.BallToBall => PathFinder.FindBalToBallShoot(CueBall, legal, Pockets),
            FinderType.SideToBall => PathFinder.FindSideToBallShoot(CueBall, legal, sides),
            FinderType.BallToSide => PathFinder.FindBallToSideShoot(CueBall, legal, sides),
            FinderType.FreeBall => [.. PathFinder.FindFreeBallShoot(CueBall, legal, Pockets, sides)],
            _ => [PathFinder.FindForceShoot(CueBall, legal, sides)!],
        };
        return AIPlayer.getGoodFinderData(found) ?? throw new Xunit.Sdk.XunitException($"No {kind} shot was found");
    }

    /// <summary>The ball in hand goes where the placement says, and the shot is looked for again from there.</summary>
    FinderData FromPlacement(FinderFreeBallData placement)
    {
        Assert.Equal(FinderFreeBallData.DirectPlacement, placement.FreeType);
        CueBall.InitPosition(placement.CueHitPositoin, ranRoatation: false);
        Game.Step();
        return AIPlayer.getGoodFinderData(PathFinder.FindNormalShoot(CueBall, [placement.AimBall], [placement.AimPocketRange!]))
            ?? throw new Xunit.Sdk.XunitException("Nothing can be potted from the placement");
    }

    /// <summary>Strikes as the opponent's aim action would with no error, and waits for the table to come to rest.</summary>
    void Strike(FinderData shot)
    {
        Vector3 velocity = shot is FinderReboundData ? shot.CueVelocity : shot.CueVelocity * StraightShotSpeed;
        CueBall.CueStrike(velocity, shot.CueAngularVelocity);
        Game.Until(() => !Balls.Any(ball => ball.IsMoving) && !Match.table.Pockets.Any(pocket => pocket.Pocketing), "the table to rest");
    }

    (BallPhysics, PocketTrigger)? Pot(FinderData shot)
    {
        (BallPhysics, PocketTrigger)? first = null;
        Match.table.OnPotEvent += (pocket, ball) => first ??= (ball, pocket);
        Strike(shot);
        return first;
    }

    BallPhysics? FirstBallStruck(FinderData shot)
    {
        BallPhysics? first = null;
        Match.CueBall.OnCollisionEvent += contact => first ??= contact.Get<BallPhysics>();
        Strike(shot);
        return first;
    }
}
