/*
 * Runs in two steps: beforeShow reads the parameters and sets face, rings, counts and title with
 * the buttons hidden, then afterShow picks a button group or an animation from the same values. A
 * ring just won is ticked first, and the tick's callback brings the buttons. From the golden face
 * the next step is ShowGoldenPlay, which offers play or purchase by the stock of golden shots,
 * except after a completed set. The flag previous_golden_finish carries that exception from
 * ShowRings to AfterGoldenTick.
 */
namespace Kolvarine.Game.LuckyShot;

/// <summary>
/// Between shots: a card with a lucky face and a golden face, the rings won, and the one next step the situation allows.
/// Its parameters tell what has just happened: "previous" and "current" are <see cref="LuckyShotState"/>s, "ring" the ring won.
/// </summary>
public sealed partial class LuckyShotPlayPop : UIPopBase
{
    const string Origin = "luckyshot_play_pop";
    const float ButtonGrowSeconds = 0.2f;
    const float GoldenPlayDelay = 0.35f;

    LuckyShotState previous;
    LuckyShotState current;
    int ring = -1;
    bool previous_golden_finish;

    public LuckyShotPlayPop() => Attach(new NormalPopAnimation());

    public static bool hasRing(int ring) => ring is >= 0 and < ApplicationModel.GoldenRingCount;

    public void OnFreeBtnClick()
    {
        SoundPlayer.PlayClick();
        StartShot();
    }

    public void OnRetryBtnClick()
    {
        SoundPlayer.PlayClick();
        // With no video ready only a tip appears; the retry group stays up, so the player can
        // press again.
        if (!LuckyShotManager.LuckyRetryState.IsAdReady)
        {
            UIExtension.ShowAdTips();
            return;
        }

        LuckyShotManager.LuckyRetryState.Show(isComplete =>
        {
            // A video broken off starts nothing and leaves the page as it was.
            if (isComplete)
                StartShot();
        });
    }

    public void OnLuckyBackBtnClick()
    {
        SoundPlayer.PlayClick();
        TurnToGold();
        LuckyShotManager.PopLuckyRoateToGolden();
    }

    public void OnIapBtnClick() => IapOrder.Place(Origin, LuckyShotManager.GoldenCntIapId, LuckyShotManager.GoldenCntIapPrice, grant: () =>
    {
        // The shots are added first because the badges and ShowGoldenPlay both read the stock. The
        // buy group must be hidden before the play group appears in the same place.
        LuckyShotManager.AddBoughtGoldenShots();
        ShowGoldenCount();
        HideAllGroups();
        ShowGoldenPlay(delay: 0);
    });

    public void OnGoldenPlayBtnClick()
    {
        SoundPlayer.PlayClick();
        Close(afterDismiss: LuckyShotManager.OnStartCheckInput);
    }

    public void OnFinishBtnClick()
    {
        SoundPlayer.PlayClick();
        // Clears the ticks on the page and swaps the title back, so the full row gives way to a
        // new set before the play or buy buttons grow in.
        play_groups[1].Init(new bool[ApplicationModel.GoldenRingCount]);
        ShowTitle(completedSet: false);
        HideAllGroups();
        ShowGoldenPlay(GoldenPlayDelay);
    }

    public void OnGoldenBackBtnClick()
    {
        SoundPlayer.PlayClick();
        Close();
        LuckyShotManager.GoldenQuitConfirm();
        LuckyShotManager.GoldenBackStatusChange();
    }

    protected override void beforeShow(Dictionary<string, object>? parameter)
    {
        base.beforeShow(parameter);
        // Missing parameters amount to a first lucky visit: Init, Lucky and ring -1, which hasRing
        // rejects.
        previous = parameter.GetOr("previous", LuckyShotState.Init);
        current = parameter.GetOr("current", LuckyShotState.Lucky);
        ring = parameter.GetOr("ring", -1);
        // After a shot the card opens on the face that was played, so that its ring can be ticked
        // or the flip can start from there. On a first visit no face was played and the current
        // one is used.
        ShowFace(previous == LuckyShotState.Init ? current : previous);
        lucky_text.Text = previous == LuckyShotState.Lucky && current == LuckyShotState.Lucky ? RetryText : FreeShotText;
        // Has to precede ShowTitle, which reads the previous_golden_finish set in here, and to
        // follow the reading of the parameters.
        ShowRings();
        ShowGoldenCount();
        ShowTitle(previous_golden_finish);
        HideAllGroups();
        LogManager.LogLuckyShotPopShow(previous, current, ring);
    }

    protected override void afterShow(Dictionary<string, object>? parameter)
    {
        base.afterShow(parameter);
        // The order of the cases matters: those with a ring stand before the general golden case
        // and the default. A lucky miss that moves on, such as (Lucky, Golden) with ring -1, falls
        // to the default and flips the card at once.
        switch (previous, current)
        {
            case (LuckyShotState.Init, LuckyShotState.Lucky):
                ShowGroup(free_trans, 0);
                break;
            case (LuckyShotState.Lucky, LuckyShotState.Lucky):
                ShowGroup(retry_trans, 0);
                break;
            case (LuckyShotState.Init, LuckyShotState.Golden):
                ShowGoldenPlay(delay: 0);
                break;
            case (LuckyShotState.Golden, _) when hasRing(ring):
                play_groups[1].DOGot(ring, AfterGoldenTick);
                break;
            case (LuckyShotState.Golden, _):
                ShowGoldenPlay(GoldenPlayDelay);
                break;
            case (LuckyShotState.Lucky, _) when hasRing(ring):
                play_groups[0].DOGot(ring, TurnToGold);
                break;
            default:
                TurnToGold();
                break;
        }
    }

    void StartShot()
    {
        ApplicationModel.AddLuckShotPlayCount();
        Close(afterDismiss: LuckyShotManager.OnStartCheckInput);
        LogManager.LogLuckyShotStart(LuckyShotManager.CurrentData.Id, ApplicationModel.GetLuckyShotPlayCount());
    }

    void ShowRings()
    {
        previous_golden_finish = false;
        play_groups[0].ShowRewards(LuckyShotManager.LuckyRewards);
        play_groups[1].ShowRewards(LuckyShotManager.GoldenRewards);
        // The spread makes a copy, so opening a ring below does not touch the manager's array. A
        // null status counts as four open rings.
        bool[] saved = [.. LuckyShotManager.FinishStatus ?? new bool[ApplicationModel.GoldenRingCount]];
        switch (previous)
        {
            case LuckyShotState.Golden:
                if (hasRing(ring))
                {
                    // The set was completed and the saved rings already cleared: show it full, but for the ring to tick.
                    if (!saved.Any(won => won))
                        (saved, previous_golden_finish) = ([true, true, true, true], true);
                    // The ring just won starts open so that DOGot can tick it. Saved rings 0 and 2
                    // with ring 2 won give a row with only ring 0 ticked; four open saved rings
                    // with ring 3 won give 0, 1 and 2 ticked and the finish flag set.
                    saved[ring] = false;
                }

                play_groups[1].Init(saved);
                break;
            case LuckyShotState.Init:
                RowOf(current).Init(saved);
                break;
            default:
                RowOf(current).Init(new bool[ApplicationModel.GoldenRingCount]);
                break;
        }
    }

    LuckyPlayGourp RowOf(LuckyShotState state) => play_groups[state == LuckyShotState.Golden ? 1 : 0];

    void ShowGoldenCount()
    {
        int count = ApplicationModel.GetGoldenShotCount();
        foreach (Badge badge in golden_cnt_texts)
            badge.SetCount(count);
    }

    void AfterGoldenTick()
    {
        if (previous_golden_finish)
        {
            // The flag is used up here, so a later call leads to the ordinary play or buy buttons.
            previous_golden_finish = false;
            ShowGroup(finish_trans, 0);
        }
        else
        {
            ShowGoldenPlay(GoldenPlayDelay);
        }
    }

    /// <summary>The card flips to its golden face with every ring open; no button of the lucky face survives it.</summary>
    void TurnToGold()
    {
        HideAllGroups();
        rotate_animator.Play(FlipClip);
        play_groups[1].Init(new bool[ApplicationModel.GoldenRingCount]);
        ShowTitle(completedSet: false);
        // The delay of 0.35 s outlasts the first half of the flip, 0.25 s, so the button begins to
        // grow when the golden face is already in view.
        ShowGoldenPlay(GoldenPlayDelay);
        SoundPlayer.PlayLuckyRotateToGolden();
    }

    void ShowGoldenPlay(float delay) => ShowGroup(ApplicationModel.HaveGoldenShotCount() ? play_trans : iap_trans, delay);

    void HideAllGroups()
    {
        foreach (Element group in ButtonGroups)
            group.Active = false;
    }

    void ShowGroup(Element group, float delay)
    {
        group.Active = true;
        foreach (ThemeButton button in group.FindAll<ThemeButton>())
        {
            // A grow tween left from an earlier showing would fight the new one. Scale 0 is set at
            // once, which keeps the button unseen during the delay.
            button.KillTweens(Tweened.Transform);
            button.Scale = 0;
            button.ScaleTo(1, ButtonGrowSeconds).Eased(Ease.OutBack).Delayed(delay);
        }
    }
}
