/*
 * Swaps cash for coins at a fixed rate and chooses what opens next. Show works out the amounts and
 * clears dismiss_to_name; paying or backing out sets it through LeaveFor, and afterDismiss reads
 * it once the dialog is gone.
 */
namespace Kolvarine.Game.Store;

/// <summary>Offers coins for the cash given as "cash_num". Turning it down leads on to <see cref="MoreCoinPop"/>.</summary>
public sealed partial class MoreCoinCashPop : UIPopBase
{
    public const int CoinsPerCash = 500;

    /// <summary>
    /// A marker only: afterDismiss answers it with Congratulate.OnCoins, not with ShowPop.
    /// </summary>
    const string Congratulation = "CongratulationPop";

    int calculate_coin;
    int cash_num;
    /// <summary>
    /// Doubles as the leaving flag: the first destination set wins. Show must clear it, or a dialog
    /// shown again would ignore its buttons.
    /// </summary>
    string dismiss_to_name = "";

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        cash_num = parameter.Get<int>("cash_num");
        // For example, 3 cash buys 3 * 500 = 1500 coins.
        calculate_coin = cash_num * CoinsPerCash;
        coinText.Text = calculate_coin.ToString();
        payButton.Text = $"{cash_num}<sprite index=1>";
        dismiss_to_name = "";
    }

    public void OnCashBtnClick()
    {
        // A second tap while the pop is leaving must not pay again.
        if (dismiss_to_name.Length > 0)
            return;

        // A refused payment is treated as turning the offer down, so MoreCoinPop follows.
        if (!ApplicationModel.ReduceCash(cash_num))
        {
            OnBackBtnClick();
            return;
        }

        ApplicationModel.AddCoin(calculate_coin);
        LuckyRewardManager.MarkDayCashComsume(cash_num);
        LeaveFor(Congratulation);
        LogManager.LogConsumeCash(cash_num, "coin");
        LogManager.LogObtainCoin(calculate_coin, "cash");
        EventManager.OnCashFresh();
    }

    public void OnBackBtnClick() => LeaveFor(nameof(MoreCoinPop));

    protected override void afterDismiss(Dictionary<string, object>? parameter)
    {
        base.afterDismiss(parameter);
        if (dismiss_to_name == Congratulation)
            Congratulate.OnCoins(calculate_coin);
        else if (dismiss_to_name.Length > 0)
            PopupManager.Instance.ShowPop(dismiss_to_name);
    }

    void LeaveFor(string pop)
    {
        if (dismiss_to_name.Length > 0)
            return;

        dismiss_to_name = pop;
        CloseWithClick();
    }
}
