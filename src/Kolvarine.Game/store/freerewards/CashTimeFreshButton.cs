/*
 * Pays a fixed amount of cash for an ad, then starts the cool-down timer that blocks the button;
 * ShowState switches between the offer and the countdown.
 */
namespace Kolvarine.Game.Store;

/// <summary>Cash for watching an ad, once a day.</summary>
public sealed class CashTimeFreshButton() : CoolDownReward(PrefKeys.SingleCashTime)
{
    public const int add_cash = 2;

    RewardedAdButton button = null!;
    Label text = null!;

    public void OnButtonClick()
    {
        // Repeats the ready check at the click, in case the button is pressed while the timer is
        // running.
        if (!data.HasAimTime)
            button.Watch(OnAdEnded);
    }

    protected override void ShowState(bool ready)
    {
        button.Interactable = text.Active = ready;
        if (ready)
            button.UpdateAdStatus();
        else
            button.HideAdStatus();
    }

    protected override Node Layout() => new FreeRewardCard(Palette.CashCard, "Shop/cash2", "Daily Cash", "Once a day",
        button = new RewardedAdButton("free_cash", OnButtonClick, text = Theme.Heading($"+{add_cash}<sprite index=1>"), Countdown));

    void OnAdEnded(bool paid)
    {
        if (paid)
        {
            ApplicationModel.AddCash(add_cash);
            // The timer starts before the count event below, because badges read this timer to
            // decide whether the reward is still waiting.
            ApplicationModel.MarkDurationTimerStart(data);
            Congratulate.OnCash(add_cash);
            EventManager.OnAdTotalCountChange();
            LogManager.LogObtainCash(add_cash, button.ADPosition);
        }

        FreshStatus();
    }
}
