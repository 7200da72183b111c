namespace Kolvarine.Game.Match;

/// <summary>A touch on the table that aims a cue: a drag turns it round the cue ball, and a tap swings it to the ball or point tapped.</summary>
/// <param name="targets">The balls that a tap can pick.</param>
public sealed class AimTouch(AimedCue cue, BallPhysics cueBall, IEnumerable<BallPhysics> targets)
{
    /// <summary>A tap within this many radii of a ball picks it.</summary>
    public const float ballTapRangeRate = 1.8f;

    /// <summary>A tap lasts less than this many seconds.</summary>
    public const float tapTimeSensitivity = 0.5f;

    /// <summary>A tap moves less than this on the table.</summary>
    public const float tapDisSensitivity = 0.05f;

    /// <summary>In degrees a second.</summary>
    public const float tapSpeed = 1500;

    const float LongestTapTurn = 0.12f;

    static readonly Vector2 touchLimit = new(0.9f, 0.47f);

    float hit_time;
    Vector3 hit_pos;
    Vector3 drag_rotate_pre;
    bool is_rotate_drag;
    bool tap_change;
    float tap_rotate_duration;
    float tap_rotate_spend;
    Vector3 tap_start_towards;
    float tap_rotate_angle;

    /// <summary>The point of the table under the pointer.</summary>
    public static Vector3 drag_pos => Camera.Main!.CanvasToWorld(Pointer.Position);

    public static bool IsTableRange(Vector3 position) => Vector2.LessThanAll(Vector2.Abs(position.OnPlane()), touchLimit);

    /// <summary>Takes the press of this frame. It stops a tap's turn where it stands, and aims only if it is on the table.</summary>
    public void Begin()
    {
        (hit_time, hit_pos, drag_rotate_pre) = (Time.Real, drag_pos, drag_pos);
        (is_rotate_drag, tap_change) = (IsTableRange(hit_pos), false);
    }

    /// <summary>Forgets the touch and stops a tap's turn.</summary>
    public void Cancel() => is_rotate_drag = tap_change = false;

    /// <summary>Call in every frame in which the player may aim, after <see cref="Begin"/>.</summary>
    public void Follow()
    {
        if (tap_change)
            TapChangeUpdate(Time.Delta);
        if (!is_rotate_drag)
            return;

        is_rotate_drag = Pointer.IsDown;
        if (Pointer.WasReleased && Vector3.Distance(drag_pos, hit_pos) < tapDisSensitivity && Time.Real - hit_time < tapTimeSensitivity)
            TapChangeStart(drag_pos);
        else if (Pointer.IsDown || Pointer.WasReleased)
            DragRotate();
    }

    /// <summary>The resting ball that a tap at this point picks; the first of equally near ones.</summary>
    public BallPhysics? GetHitBall(Vector3 pos) => targets
        .Where(ball => ball.state == RigidState.stationary && Vector3.Distance(ball.position, pos) < ballTapRangeRate * GamePhysics.R)
        .MinBy(ball => Vector3.Distance(ball.position, pos));

    void DragRotate()
    {
        HumanCueRoateCore.UpdateRotate(cueBall, cue, drag_rotate_pre, drag_pos);
        drag_rotate_pre = drag_pos;
    }

    void TapChangeStart(Vector3 pos)
    {
        if (GetHitBall(pos) is { } ball)
        {
            Log.Info("tap ball change");
            pos = ball.position;
        }

        tap_start_towards = cue.Forward;
        tap_rotate_angle = Maths.SignedAngle(tap_start_towards, pos - cueBall.position, Vector3.UnitY);
        tap_rotate_duration = MathF.Min(MathF.Abs(tap_rotate_angle) / tapSpeed, LongestTapTurn);
        (tap_rotate_spend, tap_change) = (0, true);
    }

    void TapChangeUpdate(float deltaTime)
    {
        tap_change = tap_rotate_spend < tap_rotate_duration;
        tap_rotate_spend += deltaTime;
        float share = tap_change ? Maths.Clamp01(tap_rotate_spend / tap_rotate_duration) : 1;
        cue.CheckRayCast(HumanCueRoateCore.Turned(tap_start_towards, share * tap_rotate_angle));
    }
}
