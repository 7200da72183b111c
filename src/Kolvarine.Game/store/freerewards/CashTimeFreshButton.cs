namespace Kolvarine.Game.Store;

/// <summary>Cash for watching an ad, once a day.</summary>
public sealed class CashTimeFreshButton : View
{
    public const int add_cash = 2;

    readonly CountdownLabel countdown = new(TextStyles.Heavy(32));
    RewardedAdButton button = null!;
    Label text = null!;

    public MarkDurationTimer? data { get; set; }

    public void Init(MarkDurationTimer timer) => data = timer;

    public void FreshStatus()
    {
        bool waiting = data is { HasAimTime: true };
        (button.Interactable, text.Active, countdown.Active) = (!waiting, !waiting, waiting);
        if (waiting)
        {
            countdown.Show(data!.RestTime);
            button.HideAdStatus();
        }
        else
        {
            button.UpdateAdStatus();
        }
    }

    public void OnButtonClick()
    {
        if (data is { HasAimTime: false })
            button.Watch(OnAdEnded);
    }

    /// <summary>A change of account replaces the profile's timers, so the one in hand may be stale.</summary>
    protected override void OnEnable()
    {
        Init(ApplicationModel.GetMarkDurationTimer(PrefKeys.SingleCashTime));
        FreshStatus();
    }

    protected override void Update()
    {
        if (data is not { HasAimTime: true })
            return;

        if (data.RestTime > 0)
        {
            countdown.Show(data.RestTime);
            return;
        }

        ApplicationModel.MarkDurationTimerReset(data);
        FreshStatus();
        EventManager.OnAdTotalCountChange();
    }

    protected override Node Layout() => new FreeRewardCard(Palette.CashCard, "Shop/cash2", "Daily Cash", "Once a day",
        button = new RewardedAdButton("free_cash", OnButtonClick, text = Theme.Heading($"+{add_cash}<sprite index=1>"), countdown));

    void OnAdEnded(bool paid)
    {
        if (paid)
        {
            ApplicationModel.AddCash(add_cash);
            ApplicationModel.MarkDurationTimerStart(data!);
            Congratulate.OnCash(add_cash);
            EventManager.OnAdTotalCountChange();
            LogManager.LogObtainCash(add_cash, button.ADPosition);
        }

        FreshStatus();
    }
}
