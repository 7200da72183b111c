/*
 * Animates the track from the marked experience to the present one and collects tier rewards on
 * the way. afterShow calls checkExpUp, which blocks touches and starts the routine; the routine
 * moves the mark only at its end.
 */
namespace Kolvarine.Game.Rewards;

partial class LevelChestPop
{
    const float SecondsPerLevel = 0.35f;
    const float StartDelay = 0.2f;
    const float ProgressSoundSeconds = 0.967f;

    void checkExpUp()
    {
        touchBlocker.Active = exp.mark_exp < exp.current_exp;
        if (!touchBlocker.Active)
            return;

        StopAllRoutines();
        StartRoutine(markToCurrentAnim());
        freshExpUp();
    }

    IEnumerator markToCurrentAnim()
    {
        yield return null;
        LinkedListNode<PlayerLeveData> running = exp.mark_level;
        (float markRate, float currentRate) = (RateOf(running, exp.mark_exp), RateOf(exp.current_level, exp.current_exp));
        Log.Info($"mark_rate: {markRate} <-> current_rate: {currentRate}");
        Log.Info($"run node level {running.Value.exp_data.Level}");
        yield return Wait.Seconds(StartDelay);

        // Rates count levels, so going from 3.5 to 5 takes 1.5 × 0.35 = 0.525 seconds.
        float duration = (currentRate - markRate) * SecondsPerLevel;
        for ((float elapsed, float nextSound) = (0f, 0f); elapsed < duration;)
        {
            elapsed += Time.Delta;
            float rate = elapsed < duration ? float.Lerp(markRate, currentRate, elapsed / duration) : currentRate;
            running = UnlockUpTo(rate, running);
            PlayerExpRewardData row = running.Value.exp_data;
            // Turns the rate back into points: if level 3 starts at 100 and level 4 at 200, rate
            // 3.25 shows 125.
            ShowProgress(rate, (int)MathF.Round(row.Exp + (rate - row.Level) * (NextThreshold(running) - row.Exp)), running);
            if (elapsed >= nextSound)
            {
                SoundPlayer.PlayUISfx("levelReward_progress");
                nextSound += ProgressSoundSeconds;
            }

            yield return null;
        }

        ShowProgress(currentRate, exp.current_exp, running);
        yield return null;
        touchBlocker.Active = false;
        // Comes last, so a run cut short leaves the mark in place and the next showing runs again.
        ApplicationModel.ChangeMarkExp(exp.current_exp);
        Log.Info($"Run End");
    }

    /// <summary>Unlocks the card of each level that the rate has passed, and gives the last of them.</summary>
    LinkedListNode<PlayerLeveData> UnlockUpTo(float rate, LinkedListNode<PlayerLeveData> level)
    {
        // From level 3, a rate of 5.2 unlocks the cards of 4 and 5. The starting level is not
        // unlocked again.
        while (level.Next is { } next && rate >= next.Value.exp_data.Level)
        {
            level = next;
            reward_card_dict[level.Value.exp_data.Level].Unlock();
        }

        return level;
    }

    /// <summary>A tier is open as soon as its level is reached, so its card leaves nothing to collect.</summary>
    void freshExpUp()
    {
        if (exp.GetUnlockCount() == 0)
            return;

        // Starts at the marked level, so it relies on the routine's first yield to keep the mark
        // unmoved. Past the last level the comparison with null is false and ends the loop.
        for (var level = exp.mark_level; level?.Value.exp_data.Exp <= exp.current_exp; level = level.Next)
        {
            if (level.Value is { is_collected: false, exp_data.RewardId: (int)GlobalEnums.RewardType.Tier })
                ApplicationModel.CollectExpReward(level.Value.exp_data.Level);
        }
    }
}
