using System.Runtime.CompilerServices;

namespace Kolvarine.Game.AI;

// The plan of an ordinary turn. The shots that are "shown" are those the computer is seen to consider; the last is the one it plays.
partial class AIPlayer
{
    const int WantedCandidates = 4;
    const float FeintChance = 0.2f;

    /// <summary>After four shots have been looked at, little time is left for a feint.</summary>
    const float LateFeintChance = 0.1f;

    void initAIActions()
    {
        (show_point, AimedShot) = (Vector2.Zero, null);
        action_queue.Clear();
        BeginThinking(PlanTurn());
    }

    /// <summary>
    /// The plan, laid down in pieces as its searches go. Each step is queued once it is decided, so a pocket call's pause is
    /// there before the searches that follow it; nothing is fed to the queue until the plan is whole.
    /// </summary>
    IEnumerable<Slice> PlanTurn()
    {
        if (container.shoot_result_controller.IsBreak)
            initBreakBallActions();
        else
        {
            foreach (Slice piece in initNormalActions())
                yield return piece;
        }

        initShootAction();
    }

    IEnumerable<Slice> initNormalActions()
    {
        List<BallPhysics> balls = getPlayerAimBallLst(container.shoot_progress_controller.TableBalls);
        if (need_free_ball)
        {
            foreach (Slice piece in PlanBallInHand(balls))
                yield return piece;

            yield break;
        }

        List<PocketRange> pockets = AllPockets;
        if (NeedSelectPot)
        {
            var called = new StrongBox<FinderData?>();
            foreach (Slice piece in BestShot(balls, called))
                yield return piece;

            pockets = CallPocket(called.Value!);
        }

        List<FinderData> shots = [];
        foreach (Slice piece in Candidates(balls, pockets, Sides, balls.Count > 2 ? WantedCandidates : 1, shots))
            yield return piece;

        initNormalAimBallAction(DrawShown(shots));
    }

    /// <summary>It wavers only between a few direct shots and the first of another kind, and the less the easier the best one is.</summary>
    static List<FinderData> DrawShown(List<FinderData> shots)
    {
        int inPlay = 1 + shots.FindIndex(shot => shot.Type != GlobalEnums.FinderType.Normal);
        float ease = Maths.Clamp01(1 - shots[0].Weight);
        float draw = Rng.Value;
        float[] chances = [0.5f + 0.3f * ease, 0.8f + 0.15f * ease, 0.95f + (inPlay < WantedCandidates ? 0.05f : 0.075f) * ease];
        int others = inPlay <= 1 ? 0 : chances.Count(chance => draw >= chance);
        return [.. Enumerable.Range(0, others).Select(_ => shots[Rng.Range(0, inPlay)]), shots[0]];
    }

    void initNormalAimBallAction(List<FinderData> showedLst)
    {
        FinderData shot = showedLst[0];
        Pause(getDefaultDelayTime());
        initNormalRotate(shot);
        if (showedLst.Count >= 2 && showedLst[1] != shot)
            shot = Reconsider(showedLst[1]);

        Aim(shot);
        if (showedLst.Count >= 3)
        {
            if (showedLst[2] != shot)
                shot = Reconsider(showedLst[2]);
            else
                Pause(getReFinderDelayTime());

            Aim(shot);
        }

        if (showedLst.Count < 4)
            MaybeFeint(shot, FeintChance);
        else if (showedLst[3] != shot)
            Aim(Reconsider(showedLst[3]));
        else
        {
            MaybeFeint(shot, LateFeintChance);
            Aim(shot);
        }

        checkCuePointChangeAction(showedLst[^1]);
    }

    FinderData Reconsider(FinderData other)
    {
        Pause(getReFinderDelayTime());
        initNormalRotate(other);
        return other;
    }

    void MaybeFeint(FinderData shot, float chance)
    {
        if (Rng.Value >= chance)
            return;

        Pause(getDefaultDelayTime());
        checkCuePointChangeAction(shot);
        action_queue.Enqueue(new AIChangePowerAction(Cue, action_delay_scale));
        Aim(shot);
    }

    void checkCuePointChangeAction(FinderData? finderData)
    {
        if (finderData is not { Type: GlobalEnums.FinderType.Normal, AimPocketRange: { } pocket })
            return;

        Vector3 ball = finderData.AimBall.rigid_position;
        Vector3 way = ball - CueBall.rigid_position;
        var habit = SpinHabit.For(cut: Maths.Angle(way, pocket.Center - ball), way.Length());
        if (Rng.Value <= habit.Chance * point_rate_scale)
            action_queue.Enqueue(new AIPointChangeAction(container, habit.DrawPoint(), ChangeShowPoint, GetShowPoint, action_delay_scale));
    }
}
