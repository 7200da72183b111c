/*
 * Ties the shared counter to the cash balance: while enabled, it runs up on cash added and rereads
 * the profile on a refresh, and a click opens the shop at its cash page.
 */
namespace Kolvarine.Game.Store;

/// <summary>The cash counter.</summary>
public sealed class HeadCash() : CurrencyCounter("UI/cash")
{
    protected override int Balance => ApplicationModel.GetCurrentCash();

    /// <summary>Shows an amount without reading the profile.</summary>
    public void SetCash(int cash) => ShowAmount(cash);

    public override void OnShopBtnClick()
    {
        PopupManager.Instance.ShowPop(nameof(ShopPop), new() { ["type"] = ShopPop.CashPage });
        LogManager.LogGameShopPageShow("head_cash");
        SoundPlayer.PlayClick();
    }

    /// <summary>
    /// Cash events missed while disabled do no harm, because the base reads the balance afresh
    /// here.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        EventManager.OnCashAddEvent += OnAdd;
        EventManager.OnCashFreshEvent += OnFresh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.OnCashAddEvent -= OnAdd;
        EventManager.OnCashFreshEvent -= OnFresh;
    }
}
