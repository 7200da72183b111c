/*
 * Runs the computer's timed actions by hand, one Update at a time, and checks what they leave
 * behind in the cue, the balls and the power. Each test first arranges the match it gets from
 * OpponentTest, then feeds an action to its end through FeedUntilDone or stops it part way. The
 * tests of the aim list and the angle window only call a method and look at its result, with no
 * time passing.
 */
using static Kolvarine.Game.Match.GlobalEnums;

namespace Kolvarine.Game.Tests.AI;

/// <summary>The computer's actions and aim lists in the corners that once stalled or broke a turn.</summary>
public sealed class TurnActionTests : OpponentTest
{
    const float Frame = 1 / 60f;

    [Theory]
    [InlineData(30)]
    [InlineData(170)]
    [InlineData(-200)]
    public void A_drag_takes_its_pauses_once_and_ends_on_its_point(float degrees)
    {
        Lay(new(-0.3f, 0), new(0.3f, 0));
        Match.cue_controller.CheckRayCast(Vector3.UnitX);
        Vector3 aimPoint = Balls[0].position + Heading.Turn(Vector3.UnitX, degrees);
        var drag = new AIDragRorateAction(Match.CueBall, Match.cue_controller, aimPoint, angleSpeed: 54, delayScale: 1);

        int frames = FeedUntilDone(drag);

        // Strokes of at least 60 degrees, each after a pause of at most 0.3 s; the turn is slower only close to a ball.
        float longest = (MathF.Abs(degrees) / 54 * 2 + (MathF.Abs(degrees) / 60 + 1) * 0.3f) / Frame;
        // For 170 degrees the bound is 170 / 54 * 2 = 6.3 s of turning plus (170 / 60 + 1) * 0.3 =
        // 1.15 s of pauses, about 447 frames. A drag that never ends comes back as 10,000 frames
        // and fails here.
        Assert.InRange(frames, 1, longest);
        Assert.Equal(0, Heading.Between(Match.cue_controller.Forward, aimPoint - Match.cue_controller.Position), 0.5f);
    }

    [Fact]
    public void With_only_the_eight_left_on_an_open_table_the_computer_aims_at_it()
    {
        var computer = (AIPlayer)Match.player_two;
        computer.myType = BallType.OpenTable;
        Ball eight = Match.ball_generator.Balls[8];

        Assert.Equal([eight.physics], computer.getPlayerAimBallLst([eight]));
        // The eight is still in this list, since only index 0 is skipped, but other balls now
        // stand beside it.
        Assert.DoesNotContain(eight.physics, computer.getPlayerAimBallLst([.. Match.ball_generator.Balls.Skip(1)]));
    }

    [Fact]
    public void A_move_cut_short_leaves_the_ball_in_hand_clear_of_the_others()
    {
        // The path to (0.5, 0) runs through the second ball, and the third lies just off that
        // path, so stepping aside from one ball can land on the other.
        Lay(new(-0.5f, 0), new(0, 0), new(0.02f, 2.1f * R));
        BallPhysics cue = Balls[0];
        var move = new AIFreeMoveAction(Match.CueBall, Match.cue_controller, new(0.5f, 0, 0), moveSpeed: 1.5f, delayScale: 0);
        // Stops with the centres at most R apart, which is a deep overlap, as balls that only
        // touch are 2 * R apart.
        while (Vector3.Distance(cue.position, Balls[1].position) > R)
            move.Update(Frame);

        move.Abandon();

        foreach (BallPhysics other in Balls[1..3])
            Assert.True(Vector3.Distance(cue.position, other.position) >= 2 * R, $"The cue ball was left at {cue.position:F4}");
    }

    [Theory]
    [InlineData(2)]
    [InlineData(1.9999f)]
    public void Touching_balls_give_a_real_window(float radii)
    {
        // At 1.9999 radii the balls overlap by a hair, so 2R over their distance is just above 1,
        // where an arcsine is NaN.
        Lay(new(0, 0), new(radii * R, 0));

        Range<float> window = PathFinder.CalculateBallToBallAngleRange(Balls[0], Balls[1], Vector3.UnitX);

        Assert.False(float.IsNaN(window.min) || float.IsNaN(window.max));
        Assert.InRange(window.min, -90.01f, 0);
        Assert.InRange(window.max, 0, 90.01f);
    }

    [Fact]
    public void A_feint_holds_the_last_power_of_its_pull_until_it_lets_go()
    {
        CueSkin cue = Match.cue_controller.cueSkin;
        // A long hold: the pull takes 0.3 to 1.5 s, and the hold at least 3 s after it.
        var feint = new AIChangePowerAction(Match.cue_controller, delayScale: 10);

        feint.Update(0.1f);
        float pulled = cue.power;
        Assert.True(pulled > 0);
        // At 1.6 s in all even the longest pull is over and the hold still runs. This one long
        // step crosses the pull's end, so the power must stay as the first step left it.
        feint.Update(1.5f);
        Assert.Equal(pulled, cue.power);

        FeedUntilDone(feint);
        Assert.Equal(0, cue.power);
    }

    /// <summary>
    /// Returns the frames used. The cap, some 167 s of play, turns an action that never ends into a
    /// failed assertion instead of a hang.
    /// </summary>
    static int FeedUntilDone(AIActionBase action)
    {
        int frames = 0;
        for (; !action.IsDone && frames < 10_000; frames++)
            action.Update(Frame);

        return frames;
    }
}
