/*
 * Plays turns through the pointer alone and checks that the controls move the ball, the aim, the
 * spin and the power as they should. ControlTests goes through one whole turn and the calling of a
 * pocket, and SideOffsetTests checks where the side controls sit on different screens.
 * TouchAcrossTurnsTests holds a finger down while the turn changes hands, and BallInHandDragTests
 * drags the cue ball to places it may not have. Table points are turned into canvas points before
 * they are touched, so the camera and the layout take part too.
 */
using static Kolvarine.Game.Match.GlobalEnums;

namespace Kolvarine.Game.Tests.Match;

/// <summary>A turn played with the pointer alone.</summary>
public sealed class ControlTests() : MatchTest(GameMode.AllTargetPot)
{
    CueController Cue => Match.cue_controller;

    BallPhysics Striped => Balls[9].physics;

    /// <summary>
    /// The signed angle about the vertical axis, from +X to the cue's direction. It can jump at
    /// half a turn, so differences are taken with DeltaAngle.
    /// </summary>
    float AimAngle => Maths.SignedAngle(Vector3.UnitX, Cue.Forward, Vector3.UnitY);

    [Theory]
    [InlineData("Left")]
    [InlineData("Right")]
    public void The_player_places_the_ball_aims_by_drag_tap_and_wheel_sets_spin_and_strikes(string side)
    {
        ChooseSide(side);
        // Only the cue ball and ball 9 stay, so nothing else can stop the drag or catch the aim.
        foreach (Ball ball in Balls.Skip(1).Where(ball => ball.ball_id != 9))
            ball.physics.Active = false;
        Striped.InitPosition(new(0.5f, 0, 0.2f), ranRoatation: true);

        // This must come before the strike: the player breaks and may still move the cue ball, so
        // a drag that begins on it carries it along instead of aiming.
        Vector3 before = CueBall.position;
        Game.DragOnTable(before, before + new Vector3(0, 0, 0.1f));
        Assert.True(Vector3.Distance(before + new Vector3(0, 0, 0.1f), CueBall.position) < 1e-3f, $"The ball lies at {CueBall.position}");

        Game.TapTable(Striped.position);
        Assert.InRange(Maths.Angle(Cue.Forward, Striped.position - CueBall.position), 0, 0.01f);

        // Away from any ball the aim follows the finger round the cue ball exactly.
        Game.TapTable(CueBall.position - new Vector3(0.3f, 0, 0.1f));
        float start = AimAngle;
        Vector3 centre = CueBall.position;
        // The finger starts behind the cue ball, opposite the aim, and goes 20 degrees round it.
        // Only the change of angle counts, so the aim turns by the same 20 degrees.
        Game.DragOnTable(centre + Around(start + 180, 0.25f), centre + Around(start + 200, 0.25f));
        Assert.Equal(20, Maths.DeltaAngle(start, AimAngle), 0.5f);

        // A quarter of 75 degrees for 600 of the 1080 pixels of the screen's height.
        float wheeled = AimAngle;
        // A quarter of 75 is 18.75 degrees for 600 pixels, so 96 pixels give 18.75 * 96 / 600 = 3.
        Game.TurnWheel(96);
        Assert.Equal(3, MathF.Abs(Maths.DeltaAngle(wheeled, AimAngle)), 0.05f);

        // A mouse wheel fine-aims by a quarter of a degree a notch, over the roller or over the table.
        float scrolled = AimAngle;
        Game.Scroll(Game.Find<AimWheel>().CanvasBounds.Center, notches: 2);
        Game.Scroll(HeadlessGame.OnCanvas(Vector3.Zero), notches: 2);
        // Two notches over the roller and two over the table add up: 4 * 0.25 = 1 degree.
        Assert.Equal(1, MathF.Abs(Maths.DeltaAngle(scrolled, AimAngle)), 0.05f);

        Game.SetSpin(new(0.5f, -0.5f));
        Assert.Equal(new Vector2(0.5f, -0.5f), Cue.tmpPoint);

        Game.Strike(0.6f);
        Game.Wait(0.2f);
        Assert.True(Shot.ShootIsInProgress);
        Assert.Equal(1, Match.player_one.CueCount);
    }

    /// <summary>
    /// With both groups dealt and the table closed, this mode asks for a pocket before each shot.
    /// The running turn is ended first, so that NextTurn starts a new one for the same player under
    /// these rules.
    /// </summary>
    [Fact]
    public void A_called_pocket_brings_the_controls_in_and_a_release_elsewhere_leaves_the_call_pending()
    {
        (Match.player_one.myType, Match.player_two.myType, Rules.IsBreak, Rules.IsOpenTable) = (BallType.Spots, BallType.Stripes, false, false);
        ((HumanPlayer)Match.player_one).OnPlayerTimeEnd();
        Turns.NextTurn(need_change: false, need_free_ball: false);
        Game.UntilTurn();
        Game.Wait(0.3f);
        Assert.True(Match.player_one.NeedSelectPot);
        Assert.Equal("Tap to call a pocket for your next shot.", Banner);
        Assert.False(Game.Find<PowerBar>().Enabled);

        // The middle of the table is no pocket, so the call must still be pending after this tap.
        Game.TapTable(Vector3.Zero);
        Assert.True(Match.player_one.NeedSelectPot);

        PocketTrigger pocket = Match.table.Pockets[(int)PocketType.BottomRight];
        Game.TapTable(pocket.position);
        Assert.Same(pocket, Match.player_one.TargetPocket);
        Assert.True(Game.Find<PowerBar>().Enabled);
        Assert.True(Cue.cueSkin.IsShowed);
    }

    /// <summary>
    /// The offset from a centre at the given angle from +X, turned in the same sense as the aim.
    /// </summary>
    static Vector3 Around(float angle, float distance) => HumanCueRoateCore.Turned(Vector3.UnitX, angle) * distance;

    void ChooseSide(string side)
    {
        Game.Tap("pause");
        Game.Tap(side);
        Game.Tap("Resume");
        Game.Wait(0.5f);
        Assert.Equal(side == "Right", ApplicationModel.IsPowerBarRight);

        PowerBar bar = Game.Find<PowerBar>();
        // The saved choice alone would not show that the bar has moved, so its place on the canvas
        // is checked as well.
        Assert.Equal(side == "Right", bar.CanvasBounds.Center.X > Screen.CanvasSize.X / 2);
    }
}

public sealed class SideOffsetTests
{
    /// <summary>
    /// SideOffsets takes the left side first and the right second, the right one negative because
    /// it points inwards from that edge. At 2400 by 1080 with the bar on the right, that is 183 and
    /// -291. At 1600 by 800 only the bar's side moves in, and on the narrower 1440 by 1080 both
    /// stay at 75.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 75, 75)]
    [InlineData(1600, 800, 183, 75)]
    [InlineData(1440, 1080, 75, 75)]
    [InlineData(2400, 1080, 291, 183)]
    public void The_power_bars_side_moves_off_the_edge_on_wide_screens_and_the_other_side_leaves_room_for_the_rail(
        int width, int height, float powerSide, float wheelSide)
    {
        using HeadlessGame game = HeadlessGame.Bare(new() { Width = width, Height = height });

        Assert.Equal(new SideOffsets(wheelSide, -powerSide), SideOffsets.For(isPowerBarRight: true));
        Assert.Equal(new SideOffsets(powerSide, -wheelSide), SideOffsets.For(isPowerBarRight: false));
    }
}

public sealed class TouchAcrossTurnsTests : MatchTest
{
    [Fact]
    public void A_touch_held_through_a_timeout_is_forgotten_and_moves_nothing_in_the_next_turn()
    {
        Vector3 cue = CueBall.position;
        Vector2 spot = HeadlessGame.OnCanvas(cue + new Vector3(0.3f, 0, 0.2f));
        // Pressed here and released only at the very end, so the same touch lasts through both
        // changes of turn.
        Pointer.Press(spot);
        Game.Step();
        Pointer.Move(spot + new Vector2(0, 40));
        Game.Until(() => !Turns.player_ones_turn, "the clock to run out", 60);

        // The opponent's turn is timed out by hand, which brings the turn back without a shot that
        // would move the balls.
        Game.Until(() => Match.player_two.GetTimer() is not null, "the opponent's turn");
        Match.player_two.OnTurnTimeOut();
        Game.UntilTurn();
        (Vector3 aim, Vector3 ball) = (Match.cue_controller.Forward, CueBall.position);

        for (int frame = 0; frame < 20; frame++)
        {
            // The finger is still down and wanders widely. If the old touch were still followed,
            // the aim or the ball would change and the exact comparison below would fail.
            Pointer.Move(spot + new Vector2(10 * frame, -15 * frame));
            Game.Step();
        }

        Pointer.Release(spot);
        Game.Step();

        Assert.Equal((aim, ball), (Match.cue_controller.Forward, CueBall.position));
    }
}

public sealed class BallInHandDragTests : MatchTest
{
    public BallInHandDragTests()
    {
        // The break is behind, and the opponent has fouled.
        Match.cue_controller.CueStrikeAnim(callback: null);
        ((HumanPlayer)Match.player_one).OnPlayerTimeEnd();
        Rules.IsBreak = false;
        // Ball 5 is the only obstacle left, so whatever stops a drag is that ball or the table
        // itself.
        foreach (Ball ball in Balls.Skip(1).Where(ball => ball.ball_id != 5))
            ball.physics.Active = false;
        Balls[5].physics.InitPosition(new(0.2f, 0, 0), ranRoatation: true);
        CueBall.InitPosition(new(-0.2f, 0, 0.01f), ranRoatation: true);

        // The opponent gets ball in hand first. Running out of time then hands the turn back,
        // again with ball in hand, which is the state that the tests need.
        Turns.NextTurn(need_change: true, need_free_ball: true);
        Game.Until(() => Match.player_two.GetTimer() is not null, "the opponent's turn");
        Match.player_two.OnTurnTimeOut();
        Game.UntilTurn();
        Assert.True(Turns is { player_ones_turn: true, NeedFreeBall: true });
    }

    [Fact]
    public void A_ball_dragged_onto_another_stops_just_short_of_it()
    {
        Vector3 other = Balls[5].physics.position;
        Game.DragOnTable(CueBall.position, other);

        // 2 R is touching, so the ball must end clear of the other by no more than a fifth of a
        // radius.
        Assert.InRange(Vector3.Distance(CueBall.position, other), 2 * R, 2.2f * R);
    }

    [Fact]
    public void A_ball_dragged_to_a_point_it_may_not_have_beside_another_goes_no_farther()
    {
        // Too near the other ball to be put down there, yet its path passes it by.
        Vector3 wanted = Balls[5].physics.position + new Vector3(0, 0, 2.03f * R);
        // The path runs parallel to X at 2.03 R from the other ball, so the two never touch on the
        // way. The ball may stop up to 0.1 short of the wanted point, but not beyond it.
        CueBall.InitPosition(wanted - new Vector3(0.4f, 0, 0), ranRoatation: true);
        Game.DragOnTable(CueBall.position, wanted);

        Assert.InRange(CueBall.position.X, wanted.X - 0.1f, wanted.X);
    }

    [Fact]
    public void A_ball_dragged_into_a_pocket_stops_by_it()
    {
        // In one move, straight down the middle of the pocket's mouth.
        PocketTrigger pocket = Match.table.Pockets[(int)PocketType.BottomRight];
        Vector3 start = pocket.position + new Vector3(-0.2f, 0, 0.2f);
        CueBall.InitPosition(start, ranRoatation: true);
        Game.Drag(HeadlessGame.OnCanvas(start), HeadlessGame.OnCanvas(pocket.position), seconds: 0);

        Assert.True(PositionCheck.IsLegalBall(CueBall, CueBall.position, isInBound: true), $"The ball lies at {CueBall.position}");
        // The drag began about 0.28 from the pocket, so the ball must have followed the finger
        // part of the way and not just stayed where it was.
        Assert.InRange(Vector3.Distance(CueBall.position, pocket.position), 0, 0.2f);
    }
}
