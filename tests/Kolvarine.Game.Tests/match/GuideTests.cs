namespace Kolvarine.Game.Tests.Match;

public sealed class GuideTests : MatchTest
{
    /// <summary>The object ball's line after a first contact, with the plain chalk.</summary>
    const int ObjectBallLine = 2;

    const float GreatestError = 0.5f;

    readonly Random random = new(6);

    HumanPlayer Human => (HumanPlayer)Match.player_one;

    CueController Cue => Match.cue_controller;

    BallPhysics Target => Balls[1].physics;

    [Fact]
    public void The_struck_ball_leaves_along_the_guides_line_at_the_previewed_power()
    {
        Human.playerNormalData.ChalkId = ApplicationModel.DefaultChalkId;
        Cue.SetChalk(ApplicationModel.DefaultChalkId);
        foreach (Ball ball in Balls.Skip(2))
            ball.physics.Active = false;

        float[] errors = [.. Enumerable.Range(0, 150).Select(aim => ErrorOfOneAim(spin: aim % 2 == 1))];

        Assert.InRange(errors.Max(), 0, GreatestError);
    }

    /// <returns>The angle in degrees between the guide's line for the struck ball and the way that it went.</returns>
    float ErrorOfOneAim(bool spin)
    {
        (Vector3 cue, Vector3 target) = (default, Vector3.One);
        while (MathF.Abs(target.X) > 0.6f || MathF.Abs(target.Z) > 0.3f)
        {
            cue = new(Between(-0.5f, 0.2f), 0, Between(-0.2f, 0.2f));
            target = cue + Maths.Direction(Between(-40, 40)).AtHeight(0) * Between(0.15f, 0.45f);
        }

        // The struck ball has room to show its way before it reaches a cushion.
        Place(CueBall, cue);
        Place(Target, target);
        float distance = Vector3.Distance(cue, target);

        // Anything from a full ball to a thin cut, either side.
        float cut = MathF.Asin(Between(-0.85f, 0.85f) * 2 * R / distance) * Maths.Rad2Deg;
        Cue.CheckRayCast(HumanCueRoateCore.Turned(target - cue, cut));
        Human.ChangeCuePoint(spin ? new Vector2(Between(-0.6f, 0.6f), Between(-0.6f, 0.6f)) : Vector2.Zero);
        Assert.Same(Target, Cue.CheckHit?.hit_ball);

        IReadOnlyList<Vector3> line = Cue.trackAiming.cueTrackLines[ObjectBallLine].Points;
        Vector3 shown = line[^1] - line[0];

        Cue.ChangePower(0.6f);
        Human.CueStrikeWithPower(0.6f);
        Game.Until(() => Vector3.Distance(Target.position, target) > 3 * R || !Target.IsOnTable, "the struck ball to leave", 5);
        float error = Maths.Angle(shown, Target.position - target);

        Shot.OnTurnFresh();
        CueBall.ChangeColliderEnable(true);
        return error;
    }

    static void Place(BallPhysics ball, Vector3 place)
    {
        ball.InitPosition(place, ranRoatation: true);
        ball.Active = true;
    }

    float Between(float from, float to) => from + (to - from) * random.NextSingle();
}
