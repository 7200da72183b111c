namespace Kolvarine.Game.LuckyShot;

/// <summary>Reads the aim from the table and the HUD while the player may shoot, and strikes once.</summary>
public sealed class LuckyShotCheckInput : Node
{
    BallPhysics cueBall = null!;
    LuckyCue luckyCue = null!;
    AimTouch? touch;
    Action<Vector3, Vector3>? strikeAction;

    public LuckyShotCheckInput() => Name = nameof(LuckyShotCheckInput);

    /// <summary>Input is accepted.</summary>
    public bool canCheck { get; private set; }

    /// <summary>The slider's value at the strike, 0 to 1.</summary>
    public float power { get; set; }

    /// <summary>The hit point on the cue ball, in the unit disc.</summary>
    public Vector2 point { get; private set; }

    public static bool IsTableRange(Vector3 position) => AimTouch.IsTableRange(position);

    /// <param name="strikeAction">Runs once, as the tip meets the ball, with the cue ball's velocity and spin.</param>
    public void StartCheck(BallPhysics cueBall, BallPhysics aimBall, List<BallPhysics> otherBalls, LuckyCue luckyCue, Action<Vector3, Vector3> strikeAction)
    {
        (this.cueBall, this.luckyCue, this.strikeAction) = (cueBall, luckyCue, strikeAction);
        touch = new AimTouch(luckyCue, cueBall, [aimBall, .. otherBalls]);
        canCheck = true;
    }

    /// <summary>Forgets the last shot's spin, which the dot no longer shows.</summary>
    public void ResetPoint() => point = Vector2.Zero;

    public BallPhysics? GetHitBall(Vector3 position) => touch?.GetHitBall(position);

    public void OnPowerChange(float value)
    {
        if (canCheck)
            luckyCue.ChangePower(value);
    }

    public void OnPointChange(Vector2 value)
    {
        if (!canCheck)
            return;

        point = value;
        luckyCue.ChangePointRayCast(value);
    }

    /// <param name="move">The wheel's movement in screen pixels.</param>
    public void OnUIRotate(float move)
    {
        if (canCheck)
            HumanCueRoateCore.LittleRotate(cueBall, luckyCue, move);
    }

    public void CueShot(float power)
    {
        this.power = power;
        CueShot();
    }

    public void CueShot()
    {
        if (!canCheck)
            return;

        canCheck = false;
        touch?.Cancel();
        (Vector3 velocity, Vector3 spin) = calStrikeData(luckyCue.Forward, power, point);
        Log.Info($"power {power} point {point:F3} vel {velocity:F3} ang vel {spin:F3}");
        luckyCue.CueStrikeAnim(() =>
        {
            Action<Vector3, Vector3>? action = strikeAction;
            strikeAction = null;
            action?.Invoke(velocity, spin);
        });
    }

    /// <summary>The strike of every Lucky Shot: a plain cue, level, with the spin it was given.</summary>
    public static (Vector3 Velocity, Vector3 Spin) calStrikeData(Vector3 forward, float power, Vector2 point) =>
        CueStrength.Plain.Strike(forward, power, point);

    protected override void Update()
    {
        if (!canCheck || touch is null)
            return;

        if (Pointer.WasPressed && !IsTouchTaken())
            touch.Begin();
        touch.Follow();
    }

    /// <summary>A touch on a control, a pop or a panel of the page is not the table's.</summary>
    static bool IsTouchTaken() => HelperFunctions.IfPointOnSomeLuckyBtn() || Pointer.IsOverUI;
}
