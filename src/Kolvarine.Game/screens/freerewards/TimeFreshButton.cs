/*
 * Gives 50 coins for a tap, then shows a countdown in place of the amount until the timer ends.
 * The base class holds the timer and watches it run out; this class adds the tap and draws both
 * states in ShowState, which FreshStatus calls after each change.
 */
namespace Kolvarine.Game.Screens;

/// <summary>A handful of coins for nothing, every four hours.</summary>
public sealed class TimeFreshButton() : CoolDownReward(PrefKeys.SingleCoinTime)
{
    public const int calculate_coin = 50;

    const string origin_format = "+{0}<sprite index=0>";

    ThemeButton button = null!;
    Label text = null!;
    Element tutorial_go = null!;

    public void OnButtonClick()
    {
        // While the timer runs a tap must pay nothing and must not push its end further away.
        if (data.HasAimTime)
            return;

        ApplicationModel.AddCoin(calculate_coin);
        ApplicationModel.MarkDurationTimerStart(data);
        // Needs the timer already started: it reads HasAimTime to disable the button and bring up
        // the countdown.
        FreshStatus();
        ApplicationModel.MarkTutorialTimeCoinButton();
        Congratulate.OnCoins(calculate_coin);
        EventManager.OnAdTotalCountChange();
        SoundPlayer.PlayClick();
        LogManager.LogObtainCoin(calculate_coin, "free_coin_reward");
    }

    protected override void ShowState(bool ready)
    {
        Log.Info($"{Name} has aim time {!ready}");
        button.Interactable = text.Active = ready;
        // The hand also goes when the button is not ready, so a claim hides it through
        // FreshStatus, before the tutorial is marked as done.
        tutorial_go.Active = ready && ApplicationModel.NeedTutorialTimeCoinButton();
    }

    protected override Node Layout() => new FreeRewardCard(Palette.CoinCard, "Shop/coins2", "Free Coins", "Every 4 hours",
        button = new ThemeButton(
            ButtonKind.Primary,
            Theme.Stack(text = Theme.Heading(string.Format(origin_format, FormatNumber.Text(calculate_coin))), Countdown),
            OnButtonClick).Named("FreeCoins").High(88).Holding(
            tutorial_go = Theme.Picture("UI/hand", 96).Pinned(Anchor.Right, -44, -28).Pulsing(1.15f)));
}
