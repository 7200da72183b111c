/*
 * Mirrors PoolPassManager on the button, keeping only a copy of the state and a countdown.
 * ShowState runs on enabling and on state changes and sets both anew; Update then just ticks the
 * countdown it left. In a running season ShowState goes on to RefreshPoints, which ends in
 * RefreshTips. A tap goes to the manager, or opens a notice if the season is still to come.
 */
namespace Kolvarine.Game.Pass;

/// <summary>The home screen's pass button: the rank, the points, the time left and how many rewards wait.</summary>
public sealed partial class HeadPoolPass : View
{
    const string normal_time_format = "Ends in: <color=#FFEC7C>{0}</color>";
    const string wait_time_format = SeasonCountdown.WithClock;
    const string default_bg = "SpriteDefault/entryImg";
    const string highlight_bg = "PoolPass/entry_highlight";
    const string waiting_bg = "PoolPass/entry_waiting";

    SeasonCountdown? format_time;
    PoolPassState current_state;

    public HeadPoolPass() => Attach(new PassListener
    {
        StateChanged = ShowState,
        RewardCollected = RefreshTips,
        LevelBought = RefreshTips,
        PointsChanged = RefreshPoints,
    });

    static PoolPassManager Manager => PoolPassManager.Instance;

    protected override void OnEnable() => ShowState();

    /// <summary>
    /// The manager clears LocalStatus on a restart, and the locked, loading and ended states have
    /// no countdown, so none of them asks for updates.
    /// </summary>
    protected override Due NextChange => Manager.LocalStatus is null ? Due.Never : format_time?.NextChange ?? Due.Never;

    protected override void Update()
    {
        if (Manager.LocalStatus is { } clock)
            format_time?.Tick(current_state == PoolPassState.InPass ? clock.EndRest : clock.StartRest);
    }

    void ShowState()
    {
        current_state = Manager.State;
        Log.Info($"ruza vevi current_state {current_state}");
        Alpha = current_state == PoolPassState.Locked ? 0 : 1;
        Interactable = current_state is not (PoolPassState.Locked or PoolPassState.Loading);
        loading_trans.Active = current_state == PoolPassState.Loading;
        normal_trans.Active = current_state == PoolPassState.InPass;
        waiting_trans.Active = current_state is PoolPassState.WaitPass or PoolPassState.EndPass;
        highlight_eff.Active = false;
        // Dropped first, so that the former state's countdown can't write over a caption set
        // below, such as "Waiting...".
        format_time = null;
        switch (current_state)
        {
            case PoolPassState.Loading:
                btn_img.Show(default_bg);
                break;
            case PoolPassState.WaitPass:
                btn_img.Show(waiting_bg);
                format_time = new SeasonCountdown(waitingTimeText, wait_time_format);
                format_time.Start(Manager.LocalStatus!.StartRest);
                break;
            case PoolPassState.InPass:
                format_time = new SeasonCountdown(timeText, normal_time_format);
                format_time.Start(Manager.LocalStatus!.EndRest);
                RefreshPoints();
                break;
            case PoolPassState.EndPass:
                btn_img.Show(waiting_bg);
                waitingTimeText.Text = "Waiting...";
                break;
        }
    }

    void RefreshPoints()
    {
        if (Manager.GetCurrentPoolPassSavedData() is not { } saved)
            return;

        // A rank past the end of the array gives a need of 0, so the bar shows as full instead of
        // the lookup throwing. With a need of 200, 50 points fill a quarter and read "50/200"; 250
        // points fill the bar and read "Rank Up!" while a rank is ahead, because only
        // FreshPassPoint turns points into ranks.
        int need = Manager.StaticData.NeedPointArray.ElementAtOrDefault(saved.rank);
        levelText.Text = Manager.StaticData.RankText(saved.rank);
        highlight_eff.Active = saved.point >= need;
        if (saved.point < need)
        {
            expSlider.Set((float)saved.point / need, $"{saved.point}/{need}");
            btn_img.Show(AsyncSpriteCache.RequestPoolPassAsyncSprite("entryImg"));
        }
        else
        {
            expSlider.Set(1, Manager.HasRankAhead ? "Rank Up!" : PassTheme.MaxRankText);
            btn_img.Show(highlight_bg);
        }

        RefreshTips();
    }

    void RefreshTips() => tipsGo.SetCount(Manager.GetCurrentPoolPassSavedData() is { } saved ? Manager.CountUncollected(saved) : 0);

    void OnClick()
    {
        Log.Info($"PoolPassManager.Instance.State {Manager.State}");
        // Once StartRest is down to 0, the tap goes to SafeShowLevelChest instead, which starts a
        // due season, closes an ended one or opens the reward track.
        if (Manager is { State: PoolPassState.WaitPass, LocalStatus.StartRest: > 0 })
            PopupManager.Instance.ShowPop("PoolPassCommingPop");
        else
            Manager.SafeShowLevelChest();

        SoundPlayer.PlayClick();
    }
}
