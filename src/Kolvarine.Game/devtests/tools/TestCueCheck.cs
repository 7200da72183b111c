/*
 * Lays out a cue ball and four others, searches for a shot and plays it. A switch in the panel
 * runs one of four searches in OnSettingsEdited, and Choose keeps the heaviest candidate in
 * finderData. The shoot switch makes Update pass that shot to Strike, which hits the cue ball and
 * casts ahead for the first thing in its way. If that is a ball, FixedUpdate steps a copy of the
 * motion until it has gone as far as the contact, and EndCopy then turns the collider on again.
 */
using static Kolvarine.Game.Match.GlobalEnums;

namespace Kolvarine.Game.DevTests;

/// <summary>
/// Runs the computer player's shot search on a laid-out table and plays the chosen shot. Until the cue ball reaches the
/// first ball it meets, a copy of its motion is followed with its collider off, and then it is put at the contact.
/// </summary>
public sealed class TestCueCheck : DevTool
{
    /// <summary>The searches give the other kinds a direction only; this is their speed.</summary>
    public const float DirectionSpeed = 2.5f;

    /// <summary>
    /// Aimed picks the target balls by this name alone, so renaming a ball adds it to the searches
    /// or takes it out.
    /// </summary>
    public const string AimName = "aim";

    const string CopyName = "simulat_cue_first_move";
    /// <summary>
    /// The table's whole length, as the cast may start at one end and meet a ball at the other.
    /// </summary>
    const float CastLength = 2 * TableGeometry.HalfLength;

    /// <summary>The number and the place of each ball of the scene; the aimed-at balls are named "aim".</summary>
    static readonly (int Id, float X, float Z, bool Aimed)[] layout =
    [
        (1, 0.30f, 0.10f, true),
        (9, 0.20f, -0.28f, true),
        (2, 0.52f, -0.18f, true),
        (8, 0.02f, 0.26f, false),
    ];

    public BallPhysics cue = Ball.Create(Ball.CueBallId).physics;
    public List<BallPhysics> ball_lst = [.. layout.Select(ball => Ball.Create(ball.Id).physics.Named(ball.Aimed ? AimName : $"Ball_{ball.Id}"))];
    public Table table = new();
    public bool check;
    public bool check_ball_ball;
    public bool check_side_ball;
    public bool check_ball_side;
    public bool shoot;

    /// <summary>
    /// The shot that shoot will play; it stays after the strike, so the same shot can be played
    /// again.
    /// </summary>
    public FinderData? finderData { get; private set; }

    /// <summary>
    /// The centre of the cue ball at the moment of contact, not the point where the two balls
    /// touch.
    /// </summary>
    public Vector3 cue_first_hit_pos { get; private set; }

    public bool is_cue_need_anim { get; private set; }

    /// <summary>
    /// Set only while the copy is being followed; null tells FixedUpdate and DrawGizmos that there
    /// is nothing to follow or draw.
    /// </summary>
    public BallStatus? cue_simulate_status { get; private set; }

    public override IEnumerable<Node> Stage() => [.. TableStage(), table, cue, .. ball_lst];

    /// <summary>The searches' candidates, the costliest first; the first of equals stays first.</summary>
    public static FinderData? Strongest(IEnumerable<FinderData> candidates) => candidates.OrderByDescending(shot => shot.Weight).FirstOrDefault();

    /// <summary>A kick or a bank comes with its whole velocity; the other kinds with a direction.</summary>
    public static Vector3 StrikeVelocity(FinderData shot) =>
        shot.Type is FinderType.SideToBall or FinderType.BallToSide ? shot.CueVelocity : shot.CueVelocity * DirectionSpeed;

    protected override IEnumerable<ToolSetting> DescribeSettings() =>
    [
        new(nameof(ball_lst), () => $"{ball_lst.Count} balls, {Aimed().Count} named {AimName}"),
        ToolSetting.Switch(nameof(check), () => check, value => check = value),
        ToolSetting.Switch(nameof(check_ball_ball), () => check_ball_ball, value => check_ball_ball = value),
        ToolSetting.Switch(nameof(check_side_ball), () => check_side_ball, value => check_side_ball = value),
        ToolSetting.Switch(nameof(check_ball_side), () => check_ball_side, value => check_ball_side = value),
        ToolSetting.Switch(nameof(shoot), () => shoot, value => shoot = value),
        new(nameof(finderData), () => finderData is null ? "none" : $"{finderData.Type}, weight {finderData.Weight:0.###}"),
        new(nameof(cue_first_hit_pos), () => ToolSetting.Vector(cue_first_hit_pos)),
        new(nameof(is_cue_need_anim), () => $"{is_cue_need_anim}"),
        new(nameof(cue_simulate_status), () => cue_simulate_status is null ? "none" : $"{cue_simulate_status.state}"),
    ];

    protected override void Start()
    {
        cue.Initialize();
        ball_lst.ForEach(ball => ball.Initialize());
        cue.InitPosition(new(TableGeometry.HeadString, 0, 0), ranRoatation: true);
        // Balls and places are paired by index, so ball_lst must keep the order of layout.
        foreach ((BallPhysics ball, (_, float x, float z, _)) in ball_lst.Zip(layout))
            ball.InitPosition(new(x, 0, z), ranRoatation: true);
    }

    /// <summary>
    /// Each switch is cleared as its search starts, so one press gives one search. If several are
    /// on, they run in this order and the last one that finds a shot decides finderData.
    /// </summary>
    protected override void OnSettingsEdited()
    {
        if (check)
        {
            check = false;
            Choose(PathFinder.FindNormalShoot(cue, Aimed(), PathFinder.GetPocketRangeLst(table)));
        }

        if (check_ball_ball)
        {
            check_ball_ball = false;
            Choose(PathFinder.FindBalToBallShoot(cue, Aimed(), PathFinder.GetPocketRangeLst(table)));
        }

        if (check_side_ball)
        {
            check_side_ball = false;
            Choose(PathFinder.FindSideToBallShoot(cue, Aimed(), table.Sides));
        }

        if (check_ball_side)
        {
            check_ball_side = false;
            Choose(PathFinder.FindBallToSideShoot(cue, Aimed(), table.Sides));
        }
    }

    protected override void Update()
    {
        if (!shoot)
            return;

        // Cleared even when there is no shot yet; otherwise the strike would go off by itself as
        // soon as a search found one.
        shoot = false;
        if (finderData is not null)
            Strike(finderData);
    }

    protected override void FixedUpdate()
    {
        if (!is_cue_need_anim || cue_simulate_status is not { } copy)
            return;

        GamePhysics.UpdateBallStatusDiscretization(Time.FixedDelta, copy);
        // Both distances are straight lines from the copy's start. With the contact 0.50 away, a
        // copy at 0.48 goes on, and one at 0.52 has passed it, so the cue ball is set back to
        // 0.50.
        float travelled = Vector3.Distance(copy.startPos, copy.position);
        if (travelled >= Vector3.Distance(copy.startPos, cue_first_hit_pos))
        {
            // The place is set before the collider comes on, so that the cue ball meets the other
            // ball at the contact and not from a spot beyond it.
            cue.rigid_position = cue_first_hit_pos;
            EndCopy();
        }
        else if (!copy.IsMoving)
        {
            // The copy stopped short of the ball, and so did the cue ball: it must not stay without a collider.
            EndCopy();
        }
    }

    public override void DrawGizmos(ToolGizmos gizmos)
    {
        // The pattern asks for at least one entry, so the middle index below is valid: 0 for one
        // entry, 2 for four or five.
        if (finderData is FinderReboundData { ReflectionPosRange: [_, ..] range })
        {
            foreach (Vector3 point in range[range.Count / 2].slide_pos_lst)
                gizmos.WireSphere(point, GamePhysics.R, ToolGizmos.Cyan);
        }

        if (cue_simulate_status is { } copy)
        {
            gizmos.WireSphere(cue_first_hit_pos, GamePhysics.R, ToolGizmos.Yellow);
            gizmos.WireSphere(copy.position, GamePhysics.R, Color.White);
        }
    }

    List<BallPhysics> Aimed() => [.. ball_lst.Where(ball => ball.Name == AimName)];

    /// <summary>
    /// A search that finds nothing leaves the former shot in place.
    /// </summary>
    void Choose(List<FinderData> candidates) => finderData = Strongest(candidates) ?? finderData;

    internal void Strike(FinderData shot)
    {
        Vector3 velocity = StrikeVelocity(shot);
        cue.CueStrike(velocity, shot.CueAngularVelocity);
        // Zero is tested first because it has no direction to normalize. On each of these returns
        // the cue ball is already struck and simply rolls with its collider on, with no copy made.
        if (velocity == Vector3.Zero
            || !PhysicsWorld.SphereCast(cue.rigid_position, GamePhysics.R, Vector3.Normalize(velocity), out CastHit hit, CastLength, LayerMaskUtils.NoPocketRangeLayer)
            || hit.Get<Ball>() is null)
            return;

        cue_first_hit_pos = cue.rigid_position + Vector3.Normalize(velocity) * hit.Distance;
        // Taken after CueStrike, so the copy starts from the state that the strike left.
        cue_simulate_status = new BallStatus(CopyName, cue.state, cue.rigid_position, cue.rotation, cue.velocity, cue.angularVelocity);
        is_cue_need_anim = true;
        // From here the collider stays off until EndCopy, so each way of ending the follow-up must
        // go through it.
        cue.ChangeColliderEnable(false);
    }

    void EndCopy()
    {
        is_cue_need_anim = false;
        cue.ChangeColliderEnable(true);
        cue_simulate_status = null;
    }
}
