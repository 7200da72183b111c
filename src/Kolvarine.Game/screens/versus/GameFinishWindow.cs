/*
 * Show copies the match's results into fields, and initShow then starts the payout routine, the
 * rematch check and the sound. Two buttons lead out: Back opens the main menu with the spoils, and
 * Rematch starts another match if the fee can be paid. Both call FadeOut first, so that a second
 * tap finds the window closed to input.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The result of a match that has already been paid. This file leads in and out; another replays the payout.</summary>
public sealed partial class GameFinishWindow : UIWindowBase
{
    const float LeaveSeconds = 0.1f;
    const int WinsBeforeRating = 2;

    bool result;
    List<int> coins = [];
    List<int> exps = [];
    TierData tier_data = null!;
    /// <summary>
    /// Null when the match brought no box.
    /// </summary>
    TierBoxStatus? tier_box;
    TierRingData ring_data = null!;
    PlayerNormalData player_one_data = null!;
    PlayerNormalData player_two_data = null!;
    int poolpass_point;
    Routine? coro;

    public GameFinishWindow()
    {
        Name = "GameFinish";
        Attach(new WinddowAnimSimpleFade());
    }

    /// <summary>
    /// Only a win moves the ring, and a ring at its maximum has nothing left to fill.
    /// </summary>
    bool AdvancesRing => result && !ring_data.IsMax;

    /// <summary>The ring's record is from before this match was counted.</summary>
    bool CompletesRing => AdvancesRing && ring_data.CurrentWin + 1 >= ring_data.NeedWin;

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        result = parameter.Get<bool>("result");
        coins = parameter.Get<List<int>>("coins");
        exps = parameter.Get<List<int>>("exps");
        tier_data = parameter.Get<TierData>("tier_data");
        tier_box = parameter.Get<TierBoxStatus?>("tier_box");
        ring_data = parameter.Get<TierRingData>("ring_data");
        player_one_data = parameter.Get<PlayerNormalData>("player_one_data");
        player_two_data = parameter.Get<PlayerNormalData>("player_two_data");
        poolpass_point = parameter.Get<int>("poolpass_point");
        initShow();
    }

    public override void Dismiss(Dictionary<string, object>? parameter, Action? beforeDismiss, Action? afterDismiss)
    {
        base.Dismiss(parameter, beforeDismiss, afterDismiss);
        rematch_caculator.Stop();
    }

    public void OnBackBtnClick()
    {
        FadeOut();
        // A key is left out, not set to null, when there is nothing to hand over.
        Dictionary<string, object> spoils = [];
        if (tier_box is not null)
            spoils["tier_box"] = tier_box;

        // With 4 of 5 wins on record, this win makes 5 >= 5 and the ring is passed on; with 3 it
        // is not.
        if (CompletesRing)
            spoils["ring_data"] = ring_data;

        GameManager.ResetInGameData();
        WindowManger.Instance.ShowWindow("MainMenu", spoils);
        SoundPlayer.PlayClick();
        // Needs a new box and at least three wins. The store is asked last, only when both hold.
        if (tier_box is not null && ApplicationModel.GetGameRecordData().GameWinCount > WinsBeforeRating && ZNTAStoreReview.CanRequestRating())
            MiscUtils.TryRateUS();
    }

    public void OnRematchBtnClick()
    {
        // Without enough coins for the fee this button acts as Back, which plays the click itself,
        // hence the return.
        if (!ApplicationModel.CanReduceCoin(tier_data.cost))
        {
            OnBackBtnClick();
            return;
        }

        FadeOut();
        GameManager.GameRematch();
        SoundPlayer.PlayClick();
    }

    /// <summary>
    /// The button's pulse never ends by itself.
    /// </summary>
    protected override void OnDisable() => backBtnTrans.KillTweens();

    void initShow()
    {
        // A run still in progress would move the same elements as the new one.
        coro?.Stop();
        coro = StartRoutine(showAnim());
        rematch_caculator.TryRematch(result);
        SoundPlayer.PlayIngameSfx(result ? "game_win" : "game_lose");
    }

    /// <summary>The window stays current, though unseen, until a rematch has loaded: its buttons must not answer meanwhile.</summary>
    void FadeOut()
    {
        show_group.Interactable = false;
        // The fade-in of ResetStage may still be running and would work against this one.
        show_group.KillTweens();
        show_group.FadeTo(0, LeaveSeconds);
    }
}
