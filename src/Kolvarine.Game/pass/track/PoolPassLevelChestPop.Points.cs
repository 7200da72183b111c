/*
 * Animates the track from LocalRank, the rank last shown, to the saved rank. The routine locks
 * input, glides to the old rank, climbs rank by rank, and then records the new rank and redraws
 * the track from it. LocalRank changes only after the climb, so a run that is cut short starts
 * over from the old rank next time.
 */
namespace Kolvarine.Game.Pass;

// The bar's run from the rank last seen to the saved one.
partial class PoolPassLevelChestPop
{
    /// <summary>
    /// The time for a whole rank, whatever its points: 40 points out of 100 take 0.18 seconds.
    /// </summary>
    const float FullBarSeconds = 0.45f;
    const float RankPauseSeconds = 1;
    const float ShortGlide = 300;
    const float ShortGlideSeconds = 0.15f;
    const float LongGlideSeconds = 0.45f;

    /// <summary>Calls back with a share from 0 to 1 in each frame. A duration of 0 or less jumps to the end.</summary>
    static IEnumerator Sweep(float duration, Action<float> show)
    {
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            show(elapsed / duration);
            yield return null;
        }

        // The loop stops short of a full share, so this call makes the end value exact.
        show(1);
    }

    void StartPointAnimation()
    {
        if (!shortTime.IsRunning || Manager.LocalRank is not { } shown || Manager.GetCurrentPoolPassSavedData() is not { } saved)
            return;

        // An earlier run is stopped first, or two routines would move the same bar and content.
        StopAllRoutines();
        StartRoutine(movePointAnimation(shown, saved.rank, saved.point));
    }

    IEnumerator movePointAnimation(PoolPassLocalRank shown, int endRank, int endPoint)
    {
        (int startRank, int startPoint) = (shown.rank, shown.point);
        Log.Info($"movePointAnimation {startRank} {startPoint} {endRank} {endPoint}");
        Interactable = lv_up_btn_trans.Active = false;
        AllowScrolling(false);
        yield return null;

        // With nothing to climb, the steps below still run, as they are what gives input and
        // scrolling back.
        if (startRank < rules.MaxRank && (startRank, startPoint) != (endRank, endPoint))
        {
            yield return moveToStart(ContentXFor(startRank));
            yield return Climb(startRank, startPoint, endRank, endPoint);
        }

        // Must come before PlaceRankButton, which keeps the button hidden while the manager still
        // sees points to move.
        shown.SetData(endRank, endPoint);
        yield return Wait.Seconds(0.1f);

        PlaceRankButton();
        ShowRank(endRank, endPoint);
        yield return Wait.Seconds(0.3f);

        Interactable = true;
        AllowScrolling(true);
        Log.Info($"rank up animation end {startRank} {endRank}");
        if (startRank < endRank && Manager.GetPassVIPLevel() == 0)
            Manager.SafeShowBuyPop("poolpass_rank_up", PoolPassBuyPopAnimation.RankUpType);
    }

    IEnumerator Climb(int rank, int point, int endRank, int endPoint)
    {
        // From rank 2 with 30 points to rank 4 with 10, piece 2 fills from 30, piece 3 from 0, and
        // the step after the loop takes piece 4 from 0 to 10.
        for (; rank < endRank; rank++, point = 0)
        {
            yield return movePointRate(rank, point, rules.NeedPointArray[rank], ContentXFor(rank + 1));

            normal_rewards_cards[rank].RankUnlcok();
            vip_rewards_cards[rank].RankUnlcok();
            SoundPlayer.PlayUISfx("PoolPassRank_progress");
            yield return Wait.Seconds(RankPauseSeconds);

            levelText.Text = rules.RankText(rank + 1);
        }

        // The top rank has no entry in NeedPointArray and no piece of the bar, so movePointRate
        // must not be called for it.
        if (endRank >= rules.MaxRank)
            pointText.Text = PassTheme.MaxRankText;
        else if (point != endPoint)
            yield return movePointRate(endRank, point, endPoint, ContentXFor(endRank));
    }

    IEnumerator moveToStart(float endX)
    {
        yield return null;

        float startX = scroll.Content.X;
        float distance = MathF.Abs(endX - startX);
        // Short ways take time in proportion, 150 units 0.075 seconds; from 300 units on, the time
        // is a flat 0.45.
        float duration = distance < ShortGlide ? distance * ShortGlideSeconds / ShortGlide : LongGlideSeconds;
        yield return Sweep(duration, share => scroll.Content.X = Maths.Lerp(startX, endX, share));
    }

    IEnumerator movePointRate(int rank, int startPoint, int endPoint, float endX)
    {
        yield return null;

        float startX = scroll.Content.X;
        int need = rules.NeedPointArray[rank];
        // If the points have dropped within a rank, the duration is negative and Sweep jumps
        // straight to the end.
        yield return Sweep((endPoint - startPoint) * FullBarSeconds / need, share =>
        {
            float point = Maths.Lerp(startPoint, endPoint, share);
            scroll.Content.X = Maths.Lerp(startX, endX, share);
            level_slider_lst[rank].Value = point / need;
            pointText.Text = $"{(int)point}/{need}";
        });
    }
}
