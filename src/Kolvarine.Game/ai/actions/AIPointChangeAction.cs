/*
 * Walks the HUD's cue point through one or two stops, with a pause before the first and after
 * each. OnActionStart reads the present point and lists the stops; OnAction then finishes at most
 * one move a call. Show hands each new point to the widget and to setFunc together, so the picture
 * and the stored value stay in step.
 */
namespace Kolvarine.Game.AI;

/// <summary>Moves the hit point on the HUD, sometimes by a detour. It is only show: the strike's spin comes with the shot.</summary>
public sealed class AIPointChangeAction(
    GameContainer container, Vector2 aimPoint, Action<Vector2> setFunc, Func<Vector2> getFunc, float delayScale) : AIActionBase
{
    const float DetourChance = 0.2f;
    const float GlideChance = 0.8f;
    const float JumpSeconds = 0.35f;

    readonly List<Vector2> aimPointLst = [];
    Vector2 startPoint;
    float waitDuration;
    float moveDuration;
    float moveSpend;
    bool moveJump;
    int moveIndex;

    CuePoint Widget => container.setting_ui.cue_point;

    protected override void OnActionStart()
    {
        startPoint = getFunc();
        Widget.OnAICuePointShow(startPoint);
        Log.Info("OnAICuePointShow");
        if (Rng.Value < DetourChance)
            aimPointLst.Add(Rng.InsideUnitCircle);

        aimPointLst.Add(aimPoint);
        Ponder();
    }

    protected override (bool Done, float Left) OnAction(float deltaTime)
    {
        if (!WaitOut(ref waitDuration, ref deltaTime))
            return Running;
        // Tested after the pause, so the one that Arrive draws at the last stop still runs before
        // the action ends.
        if (moveIndex >= aimPointLst.Count)
            return (true, deltaTime);

        Vector2 target = aimPointLst[moveIndex];
        // Zero means that no move is under way; BeginMove sets at least 0.2, so it runs once for
        // each stop.
        if (moveDuration <= 0)
            BeginMove(target);

        moveSpend += deltaTime;
        if (moveSpend >= moveDuration)
            Arrive(target);
        else if (!moveJump)
            Show(Vector2.Lerp(startPoint, target, moveSpend / moveDuration));

        return Running;
    }

    protected override void OnActionEnd()
    {
        Widget.OnChangeCuePointHide();
        Log.Info("OnChangeCuePointHide");
    }

    void Ponder() => waitDuration = Rng.Range(0.7f, 1.2f) * delayScale;

    void BeginMove(Vector2 target)
    {
        moveJump = Rng.Value > GlideChance;
        // A glide over a distance of 0.6 takes 0.3 seconds; 0.1 is raised to 0.2 seconds, and 2 is
        // cut to 0.5.
        moveDuration = moveJump ? JumpSeconds : Math.Clamp(Vector2.Distance(startPoint, target) / 2, 0.2f, 0.5f);
    }

    void Arrive(Vector2 target)
    {
        (startPoint, moveSpend, moveDuration) = (target, 0, 0);
        moveIndex++;
        Show(target);
        Ponder();
    }

    void Show(Vector2 point)
    {
        Widget.OnAICuePointChangeChange(point);
        setFunc(point);
    }
}
