namespace Kolvarine.Game.AI;

/// <summary>Fixes the shot that will be struck, with the difficulty's error, and then swings the aim onto it (see the other file).</summary>
/// <param name="getFinderFunc">Gives the shot to play for a candidate; with the ball in hand that is a new search.</param>
/// <param name="onCueStatusChange">Takes the velocity and the spin of the strike.</param>
public sealed partial class AIAimRotateAction(
    Ball cueBall,
    CueController cueController,
    AIDifficultyData difficultyData,
    FinderData finder,
    Func<FinderData, FinderData> getFinderFunc,
    Action<Vector3, Vector3> onCueStatusChange,
    float delayScale) : AIActionBase
{
    GlobalEnums.FinderType finderType;

    /// <summary>The shot that was planned; with the ball in hand, the placement from which the shot is searched.</summary>
    public FinderData Candidate => finder;

    public Vector3 CueVelocity { get; private set; }

    public Vector3 CueAngularVelocity { get; private set; }

    float TopSpeed => AIPlayer.max_cue_vel + AIDifficultyUtils.IdToAddMaxVelExtra(difficultyData.Id);

    protected override void OnActionStart()
    {
        FinderData shot = getFinderFunc(finder);
        finderType = shot.Type;
        (float error, Range<float> window) = DrawError(shot);
        FixStrike(shot, Heading.Turn(shot.CueVelocity, error));
        PlanSweeps(shot, error, window);
        onCueStatusChange(CueVelocity, CueAngularVelocity);
        PathFinder.DrawDebugRay(cueBall.physics.position, CueVelocity, Color.White, FinderData.DebugSeconds);
    }

    static float DrawPower(FinderData shot) => shot switch
    {
        { Type: GlobalEnums.FinderType.Force } => Rng.Range(0.7f, 1f),
        { AimPocketRange.Trigger.Type: PocketType.TopCenter or PocketType.BottomCenter } => Rng.Range(0.15f, 0.35f),
        _ => Rng.Range(0.25f, 0.5f),
    };

    /// <summary>The error is even over the potting window widened by the rate, but never so large that the ball is missed.</summary>
    (float Error, Range<float> Window) DrawError(FinderData shot)
    {
        FinderTowardsRange ranges = shot.GetCueVelAngleRange();
        (Range<float> target, Range<float> optional) = (ranges.TargetRange, ranges.OptionalRange);
        float rate = difficultyData.AngleRateValue.Weight(shot.Weight);
        if (rate <= 1)
            return (0, optional);

        var window = new Range<float>(MathF.Max(optional.min, rate * target.min), MathF.Min(optional.max, rate * target.max));
        float error = Rng.Range(window.min, window.max);
        Log.Info($"optional angle {optional} target angle {target} * rate {rate} angle range {window}");
        Log.Info($"shoot weight {shot.Weight} diff {difficultyData.Id} cal rate {rate} set angle_range {window} to random angle {error}");
        return (error, window);
    }

    void FixStrike(FinderData shot, Vector3 aim)
    {
        if (shot is not FinderReboundData)
        {
            (CueVelocity, CueAngularVelocity) = (aim * TopSpeed * DrawPower(shot), shot.CueAngularVelocity);
            return;
        }

        float excess = MathF.Max(aim.Length() / TopSpeed, 1);
        (CueVelocity, CueAngularVelocity) = (aim / excess, shot.CueAngularVelocity / excess);
        if (excess > 1)
            Log.Warning($"caculate vel scale {excess} must be less than 1");
    }
}
