using static Kolvarine.Game.Match.GlobalEnums;

namespace Kolvarine.Game.Tests.Match;

/// <summary>
/// A shot played by player one through the power bar at the top right corner pocket. <paramref name="Ball"/> lies just before the
/// pocket, with the cue ball behind it, or none: then the cue ball goes in alone, or with <paramref name="Miss"/> runs to a cushion.
/// When the mode asks for a call, the player taps the top right pocket, or with <paramref name="CallsOther"/> the bottom left one.
/// </summary>
/// <param name="Called">What happens instead when a pocket was called.</param>
public sealed record Played(
    string Name, BallType Before, int? Ball, Outcome Then, string? Banner = null, bool Miss = false, bool CallsOther = false,
    Outcome? Called = null, string? CalledBanner = null, BallType? Group = null)
{
    public override string ToString() => Name;
}

public sealed class PlayedShotTests
{
    static readonly Played[] shots =
    [
        new("open: a stripe decides the groups", BallType.OpenTable, 12, Outcome.Keeps, Group: BallType.Stripes),
        new("solids: a solid", BallType.Spots, 2, Outcome.Keeps),
        new("solids: a solid in a pocket that was not called", BallType.Spots, 2, Outcome.Keeps, CallsOther: true,
            Called: Outcome.PassesInHand, CalledBanner: "You must pot a solid ball on the called pocket"),
        new("solids: a stripe first", BallType.Spots, 10, Outcome.PassesInHand, "You need to hit a solid ball."),
        new("solids: the cue ball alone", BallType.Spots, null, Outcome.PassesInHand, "You potted the cue ball."),
        new("solids: a miss", BallType.Spots, null, Outcome.PassesInHand, "The cue ball did not strike another ball.", Miss: true),
        new("solids: the 8 too early", BallType.Spots, 8, Outcome.Loses),
        new("on the 8: the 8", BallType.Eight, 8, Outcome.Wins),
        new("on the 8: the 8 in a pocket that was not called", BallType.Eight, 8, Outcome.Wins, CallsOther: true, Called: Outcome.Loses),
    ];

    public static TheoryData<Played, GameMode> Shots() => MatchTest.InEveryMode(shots);

    [Theory]
    [MemberData(nameof(Shots))]
    public void A_shot_played_on_the_table_is_judged_as_a_player_would_judge_it(Played shot, GameMode mode)
    {
        using var table = new Table(mode);

        bool called = table.Play(shot);

        (Outcome then, string? banner) = called && shot.Called is { } instead ? (instead, shot.CalledBanner) : (shot.Then, shot.Banner);
        table.AssertOutcome(then, banner);
        if (shot.Group is { } group)
            Assert.Equal(group, table.PlayerOne.myType);
    }

    sealed class Table(GameMode mode) : MatchTest(mode)
    {
        const float Power = 0.3f;

        public Player PlayerOne => Match.player_one;

        PocketTrigger Corner => Match.table.Pockets[(int)PocketType.TopRight];

        PocketTrigger OtherCorner => Match.table.Pockets[(int)PocketType.BottomLeft];

        /// <summary>True if a pocket was called.</summary>
        public bool Play(Played shot)
        {
            Vector3 mouth = Corner.Range.Center;
            Vector3 way = Vector3.Normalize(mouth - new Vector3(0.3f, 0, 0));
            Vector3 cue = shot switch
            {
                { Miss: true } => new(0, 0, 0),
                { Ball: null } => mouth - 0.3f * way,
                _ => mouth - (0.18f + 2 * R + 0.05f) * way,
            };

            Lay(shot, cue, mouth - 0.18f * way);
            NewTurn(shot.Before);

            bool called = PlayerOne.NeedSelectPot;
            if (called)
                Game.TapTable((shot.CallsOther ? OtherCorner : Corner).position);

            Game.AimAt(shot.Miss ? cue - Vector3.UnitX : cue + way);
            ClearBanners();
            Game.Strike(Power);
            Game.Until(() => Shot.ShootIsInProgress, "the strike");
            Game.Until(() => !Shot.ShootIsInProgress, "the shot to end", 30);
            return called;
        }

        /// <summary>Only the ball to play and, but for a player on the 8, one more of each group far away lie on the table.</summary>
        void Lay(Played shot, Vector3 cue, Vector3 target)
        {
            foreach (Ball ball in Balls.Skip(1))
                ball.physics.Active = false;

            Place(CueBall, cue);
            if (shot.Ball is { } id)
                Place(Balls[id].physics, target);
            if (shot.Before != BallType.Eight)
            {
                Place(Balls[3].physics, new(-0.6f, 0, -0.3f));
                Place(Balls[11].physics, new(-0.6f, 0, 0.3f));
            }
        }

        void NewTurn(BallType group)
        {
            Rules.IsBreak = false;
            Rules.IsOpenTable = group == BallType.OpenTable;
            (PlayerOne.myType, Match.player_two.myType) = group switch
            {
                BallType.OpenTable => (BallType.OpenTable, BallType.OpenTable),
                _ => (group, BallType.Stripes),
            };

            ((HumanPlayer)PlayerOne).OnPlayerTimeEnd();
            Turns.NextTurn(need_change: false, need_free_ball: false);
            Game.UntilTurn();
        }

        static void Place(BallPhysics ball, Vector3 place)
        {
            ball.InitPosition(place, ranRoatation: true);
            ball.Active = true;
        }
    }
}
