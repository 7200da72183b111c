/*
 * Simulates a ball bouncing off a cushion and draws the path against an ideal mirror reflection.
 * An edited setting or a moved marker raises reflect, and DrawGizmos consumes it by running
 * Simulate. That run first has ComputeStrike work out vel_start and w_start, then fills
 * position_lst, slide_pos and vel_roll for drawing. The shoot switch makes Update play the real
 * ball with the strike of the last simulation, so a simulation must have run since the latest
 * change for the shot to match the drawing.
 */
namespace Kolvarine.Game.DevTests;

/// <summary>
/// A check of the cushion rebound: a rolling copy of a ball meets a cushion at the marker and its path is drawn beside the
/// mirror image of the way it came. The shot that brings a real ball there at that speed can then be played.
/// </summary>
public sealed class TestReflect : DevTool
{
    public const int PathSteps = 100;
    const int MaxSlideSteps = 100;
    const float NormalsAlike = 1e-10f;
    const float ShortestLength = 1e-15f;
    const float SpeedStep = 0.25f;
    const float SpinStep = 0.1f;
    /// <summary>
    /// 15 degrees for each step of the panel.
    /// </summary>
    const float NormalTurn = MathF.PI / 12;
    const int MarkedEvery = 5;
    const float StrikeSpinFactor = 2.5f;

    public BallPhysics ball = Ball.Create(Ball.CueBallId).physics;
    /// <summary>
    /// The default place is one ball radius inside the cushion line, where the centre of a touching
    /// ball lies.
    /// </summary>
    public Spatial skin_trans = new() { Name = "Target", LocalPosition = new(0, 0, GamePhysics.R - TableGeometry.HalfWidth) };
    /// <summary>
    /// Speed on meeting the cushion, not at the strike; ComputeStrike works back to the faster
    /// start.
    /// </summary>
    public float vel = 1;
    public Vector3 normal = Vector3.UnitZ;
    /// <summary>
    /// Share of the natural rolling spin the copy carries into the cushion: 0 is none, 1 is rolling
    /// without slipping.
    /// </summary>
    public float w_rate;
    public bool reflect;
    public bool shoot;
    public List<Vector3> position_lst = [];

    /// <summary>
    /// The three _test values hold the inputs of the last simulation. NaN equals nothing, so until
    /// one has run, OnSettingsEdited finds a change whatever the settings are.
    /// </summary>
    public float vel_test { get; private set; } = float.NaN;
    public Vector3 normal_test { get; private set; }
    public float w_rate_test { get; private set; } = float.NaN;
    public Vector3 vel_start { get; private set; }
    public Vector3 w_start { get; private set; }
    public Vector3 vel_roll { get; private set; }
    public Vector3 slide_pos { get; private set; }

    Vector3 lastMarker;
    readonly Table table = new();

    /// <summary>Faces the near cushion, whose normal is the default one.</summary>
    public TestReflect() => (LocalPosition, LocalRotation) = (new(0, 0, TableGeometry.HalfWidth / 2), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));

    public override IEnumerable<Node> Stage() => [.. TableStage(), table, ball, skin_trans];

    /// <summary>The direction mirrored about the normal, as a cushion would send it back.</summary>
    public static Vector3 Mirror(Vector3 direction, Vector3 normal)
    {
        // The normal may have any length but zero, which has no direction and would turn the
        // result into NaN.
        Vector3 unit = Vector3.Normalize(normal);
        // Only the part along the normal flips: (1, 0, -1) about (0, 0, 1) has a dot product of -1
        // and becomes (1, 0, 1).
        return direction - 2 * Vector3.Dot(direction, unit) * unit;
    }

    /// <summary>In degrees; 0 when either is too short to have a direction.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b) =>
        a.Length() < ShortestLength || b.Length() < ShortestLength
            ? 0
            : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / (a.Length() * b.Length()), -1, 1)) * 180 / MathF.PI;

    protected override IEnumerable<ToolSetting> DescribeSettings() =>
    [
        ToolSetting.Stepped(nameof(vel), () => $"{vel:0.##}", step => vel = MathF.Max(0, vel + step * SpeedStep)),
        ToolSetting.Stepped(nameof(normal), () => ToolSetting.Vector(normal), step => normal = Turned(normal, step * NormalTurn)),
        ToolSetting.Stepped(nameof(w_rate), () => $"{w_rate:0.##}", step => w_rate = Math.Clamp(w_rate + step * SpinStep, 0, 1)),
        ToolSetting.Stepped(nameof(skin_trans), () => ToolSetting.Vector(skin_trans.Position), MoveMarker),
        ToolSetting.Switch(nameof(reflect), () => reflect, value => reflect = value),
        ToolSetting.Switch(nameof(shoot), () => shoot, value => shoot = value),
        new(nameof(position_lst), () => $"{position_lst.Count} points"),
        new(nameof(vel_start), () => ToolSetting.Vector(vel_start)),
        new(nameof(w_start), () => ToolSetting.Vector(w_start)),
        new(nameof(slide_pos), () => ToolSetting.Vector(slide_pos)),
        new(nameof(vel_roll), () => ToolSetting.Vector(vel_roll)),
    ];

    protected override void Start()
    {
        ball.Initialize();
        ball.InitPosition(Position, ranRoatation: true);
        // Without this the first Update would take the marker's starting place for a move.
        lastMarker = skin_trans.Position;
    }

    protected override void Update()
    {
        // Comparing positions catches a marker moved by other means than the panel too.
        if (skin_trans.Position != lastMarker)
            (reflect, lastMarker) = (true, skin_trans.Position);

        if (shoot)
        {
            shoot = false;
            // The strike was computed for a start at the tool's own position, so the ball goes
            // back there first.
            ball.InitPosition(Position, ranRoatation: true);
            ball.CueStrike(vel_start, w_start);
        }
    }

    protected override void OnSettingsEdited()
    {
        // Exact comparison works for the two numbers because Simulate stores plain copies. The
        // normals may differ by a distance of 1e-5, whose square is the limit.
        bool unchanged = vel == vel_test && w_rate == w_rate_test && Vector3.DistanceSquared(normal, normal_test) <= NormalsAlike;
        // Or-ing keeps a request already raised by the switch or by a marker move.
        reflect |= !unchanged;
    }

    /// <summary>The tool is always the selected one in its scene, so its simulation runs when its gizmos are drawn.</summary>
    public override void DrawGizmos(ToolGizmos gizmos)
    {
        if (reflect)
        {
            reflect = false;
            Simulate();
        }

        // Before the first simulation the list is empty, and the code below needs a first and a
        // last point.
        if (position_lst.Count < 2)
            return;

        for (int i = 1; i < position_lst.Count; i++)
            gizmos.Line(position_lst[i - 1], position_lst[i], ToolGizmos.Blue);

        for (int i = 0; i < position_lst.Count; i += MarkedEvery)
            gizmos.WireSphere(position_lst[i], GamePhysics.R, Color.White);

        Vector3 first = position_lst[0];
        float chord = Vector3.Distance(first, position_lst[^1]);
        // The mirrored line is as long as the straight distance from the path's first point to its
        // last, so the two ends can be compared by eye.
        gizmos.Line(first, first + Vector3.Normalize(Mirror(Forward, normal)) * chord, ToolGizmos.Yellow);
        gizmos.Line(first, slide_pos, ToolGizmos.Red);
        // Shows the direction once rolling resumed, as long as two seconds of travel at that
        // velocity.
        gizmos.Line(slide_pos, slide_pos + 2 * vel_roll, ToolGizmos.Red);
    }

    static Vector3 Turned(Vector3 direction, float radians) => Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.UnitY, radians));

    void MoveMarker(int step) => skin_trans.Position += Right * (step * 2 * GamePhysics.R);

    void Simulate()
    {
        position_lst.Clear();
        (vel_test, normal_test, w_rate_test) = (vel, normal, w_rate);
        Vector3 marker = skin_trans.Position;
        // Runs on every simulation, so the strike for shoot follows the same speed and marker as
        // the drawn path.
        ComputeStrike(vel, Vector3.Distance(Position, marker));

        Vector3 velocity = Forward * vel;
        Log.Info($"velocity {DebugSetting.ToString(velocity, 3)}");
        // Rolling without slipping needs a spin of v / R about the horizontal axis across the
        // motion. A velocity of 1 along Z with w_rate 0.5 gives 0.5 / R about X.
        var spin = new Vector3(w_rate * velocity.Z / GamePhysics.R, 0, -w_rate * velocity.X / GamePhysics.R);
        var copy = new BallStatus("reflect", RigidState.rolling, marker, Rotation, velocity, spin);
        // The bounce is written into the copy, whose velocity the loop below reads; the real ball
        // stays untouched.
        GamePhysics.CollisionTable(copy, normal, marker, Rotation);

        Vector3 point = marker;
        position_lst.Add(point);
        bool rolled = false;
        for (int i = 0; i < PathSteps; i++)
        {
            GamePhysics.UpdateBallStatusDiscretization(Time.FixedDelta, copy);
            // The path is summed here from the velocity after each update, starting at the marker.
            point += copy.velocity * Time.FixedDelta;
            position_lst.Add(point);
            // Only the first step found rolling is kept, which marks where the slide after the
            // bounce ended.
            if (!rolled && copy.state == RigidState.rolling)
                (rolled, slide_pos, vel_roll) = (true, point, copy.velocity);
        }

        float yellow = AngleBetween(normal, Mirror(Forward, normal));
        // Measured on the chord from first to last point, so the curve of the slide counts. A
        // yellow angle of 30 and a red of 25 log 5: the ball left closer to the normal than a
        // mirror would send it.
        float red = AngleBetween(normal, position_lst[^1] - position_lst[0]);
        Log.Info($"yellow_angle: {yellow} - red_angle: {red} = {yellow - red}");
    }

    /// <summary>The strike that slows to the speed <paramref name="speed"/> after sliding <paramref name="distance"/>.</summary>
    void ComputeStrike(float speed, float distance)
    {
        float friction = GamePhysics.u_s * GamePhysics.g;
        // Square of the starting speed, from v0² = v² + 2as with sliding friction as the
        // deceleration. With speed 1, friction 2 and distance 2 it is 9, so the start is 3 and t
        // is (3 - 1) / 2 = 1.
        float root = speed * speed + 2 * friction * distance;
        float t = 0;
        if (root < 0)
            Log.Error("not right!!!");
        else
            t = (MathF.Sqrt(root) - speed) / friction;

        // Speed and spin below are derived from this time in fixed steps rather than from t, to
        // agree with a simulation that advances by FixedDelta.
        float h = GamePhysics.get_fixed_time_step(t) * Time.FixedDelta;
        float startSpeed = speed + friction * h;
        // The spin sliding friction removes in the time h. The factor 5/2 comes from the moment of
        // inertia of a solid ball.
        float startSpin = StrikeSpinFactor * friction / GamePhysics.R * h;
        // Forward cross up is opposite to the rolling axis, so the strike carries backspin, which
        // is used up about when the ball reaches the marker.
        Vector3 axis = Vector3.Normalize(Vector3.Cross(Forward, Vector3.UnitY));
        Log.Info($"dt: {h} , vel_start: {startSpeed} , w: {startSpin:F3}");

        var sliding = new BallStatus("shoot", RigidState.sliding, Position, Rotation, Forward * startSpeed, axis * startSpin);
        float taken = 0;
        // Checks the formula by stepping until the ball has slowed to the wanted speed. The result
        // only feeds the log; if no step gets there, taken stays 0.
        for (int step = 1; step <= MaxSlideSteps; step++)
        {
            GamePhysics.UpdateBallStatusDiscretization(Time.FixedDelta, sliding);
            if (sliding.velocity.Length() <= speed)
            {
                taken = step * Time.FixedDelta;
                LogState("update dt ", taken, sliding);
                break;
            }
        }

        // The same start advanced in a single update over the whole time, so the two log lines
        // show how far one long step departs from many short ones.
        var once = new BallStatus("shoot_once", RigidState.sliding, Position, Rotation, Forward * startSpeed, axis * startSpin);
        GamePhysics.UpdateBallStatusDiscretization(taken, once);
        LogState("update1 dt ", taken, once);
        (vel_start, w_start) = (Forward * startSpeed, axis * startSpin);
    }

    static void LogState(string title, float time, BallStatus status) => Log.Info(
        $"{title}{time} pos {DebugSetting.ToString(status.position, 3)} vel: {DebugSetting.ToString(status.velocity, 3)} angular vel {DebugSetting.ToString(status.angularVelocity, 3)}");
}
