namespace Kolvarine.Driver;

// Playing a shot with the pointer alone, in a match, the tutorial or the Lucky Shot. Points are on the table.
public sealed partial class HeadlessGame
{
    /// <summary>Time for a tap's turn, a sliding control or a panel to come to rest.</summary>
    const float SettleSeconds = 0.25f;

    public AimedCue Cue => Find<AimedCue>();

    public static Vector2 OnCanvas(Vector3 point) => Camera.Main!.WorldToCanvas(point);

    /// <summary>Aims exactly at a point, by tapping a spot on the way that picks neither a ball nor the ball in hand.</summary>
    public void AimAt(Vector3 point)
    {
        var aim = new Ray(Cue.Position, point - Cue.Position);
        BallPhysics[] balls = [.. SceneManager.FindAll<BallPhysics>().Where(ball => ball.IsOnTable)];
        TapTable(Enumerable.Range(3, 60).Select(radii => aim.GetPoint(radii * GamePhysics.R)).LastOrDefault(IsFree, point));

        bool IsFree(Vector3 spot) => AimTouch.IsTableRange(spot)
            && Pointer.TopmostAt(OnCanvas(spot)) is null
            && balls.All(ball => Vector3.Distance(ball.position, spot) > 2 * GamePhysics.R);
    }

    /// <summary>Aims at the ball or the spot there, or calls the pocket there.</summary>
    public void TapTable(Vector3 point)
    {
        Tap(OnCanvas(point));
        Wait(SettleSeconds);
    }

    /// <summary>Slow enough never to count as a tap. From a cue ball in hand, it moves the ball.</summary>
    public void DragOnTable(Vector3 from, Vector3 to, bool release = true) => Drag(OnCanvas(from), OnCanvas(to), seconds: 0.6f, release);

    /// <param name="distance">In canvas units; positive is down, which turns the aim clockwise.</param>
    public void TurnWheel(float distance)
    {
        Vector2 middle = Find<AimWheel>().CanvasBounds.Center;
        Drag(middle, middle - new Vector2(0, distance));
    }

    /// <summary>Opens the large cue ball, taps a point of the unit disc on it and closes it again.</summary>
    public void SetSpin(Vector2 point)
    {
        Tap(Find<HitPointButton>().CanvasBounds.Center);
        Vector2 centre = Screen.CanvasSize / 2 + DragHitPoint.bias;
        Tap(centre + point * DragHitPoint.range);
        Tap(centre + new Vector2(2 * DragHitPoint.range, 0));
    }

    /// <summary>Pulls the power bar to a value from 0 to 1 and lets go.</summary>
    public void Strike(float power, bool release = true)
    {
        Vector2 grip = Find<PowerBar>().CanvasBounds.Center + new Vector2(0, PowerBar.Travel / 2);
        Drag(grip, grip - new Vector2(0, power * PowerBar.Travel), release: release);
    }

    /// <summary>From the tutorial's welcome to the search for the first opponent.</summary>
    public void PlayTutorial()
    {
        BeginTutorial();
        AimInTutorial();
        Strike(0.6f);
        Tap("Play");
        Until(() => Window == "GameLoading", "the search for the first opponent");
    }

    public void BeginTutorial()
    {
        Until(nameof(SceneType.TutorialScene));
        Tap("Let's go");
        Wait(SettleSeconds);
    }

    /// <summary>Draws the cue's butt down until it points at the yellow ball and the power bar has come in.</summary>
    public void AimInTutorial()
    {
        Vector3 butt = Cue.Position - 0.5f * Vector3.UnitX;
        DragOnTable(butt, butt - 0.1f * Vector3.UnitZ);
        Wait(SettleSeconds);
    }
}
