namespace Kolvarine.Game.AI;

// The steps that every plan is made of, and the pauses between them.
partial class AIPlayer
{
    /// <summary>0 at the weakest level and 8 at the strongest. Better players think faster.</summary>
    int Pace => AIDifficultyUtils.IdToTimeCalNumber(difficultyData.Id);

    float getSelectPotDelayTime() => DrawBand() switch
    {
        < 0.3f => Rng.Range(2 - 0.08f * Pace, 5 - 0.1f * Pace),
        < 0.5f => ShortThought(),
        _ => LongThought(),
    };

    float getReFinderDelayTime() => DrawBand() < 0.8f ? ShortThought() : LongThought();

    float getDefaultDelayTime() =>
        DrawBand() < 0.8f ? Rng.Range(0.5f - 0.01f * Pace, 1.5f - 0.05f * Pace) : Rng.Range(1.5f - 0.05f * Pace, 3 - 0.1f * Pace);

    float getShootDelay() => DrawBand() switch
    {
        < 0.6f => ShortThought(),
        < 0.8f => Rng.Range(0.5f - 0.01f * Pace, 1 - 0.05f * Pace),
        _ => LongThought(),
    };

    /// <summary>A draw that picks a pause's band. Each level makes the first band one point in a hundred likelier.</summary>
    float DrawBand() => Rng.Value - 0.01f * Pace;

    float ShortThought() => Rng.Range(1 - 0.05f * Pace, 3 - 0.1f * Pace);

    float LongThought() => Rng.Range(3 - 0.1f * Pace, 8 - 0.2f * Pace);

    void Pause(float seconds, Action? then = null) => action_queue.Enqueue(new AIWaitAction(seconds, action_delay_scale, then));

    /// <returns>The only mouth that is left to play into.</returns>
    List<PocketRange> CallPocket(FinderData shot)
    {
        PocketTrigger pocket = getSelectPocket(shot);
        Pause(getSelectPotDelayTime(), () => setSelectPocket(pocket));
        return [pocket.Range];
    }

    void initNormalRotate(FinderData finder) =>
        action_queue.Enqueue(new AIJudgeRotateAction(container.CueBall, Cue, finder.AimBall, angle_speed, action_delay_scale));

    /// <summary>Every aim draws its error afresh, and the last one is struck.</summary>
    void Aim(FinderData shot) => action_queue.Enqueue(
        new AIAimRotateAction(container.CueBall, Cue, difficultyData, shot, getAimFinderData, setCueAimStatus, action_delay_scale));

    void initShootAction() => action_queue.Enqueue(new AIShootAction(Cue, () => ShotPower, getShootDelay(), action_delay_scale, OnCueShoot));

    void RayCastPositon(Vector3 aimPos) => Cue.CheckRayCast(aimPos - CueBall.position);
}
