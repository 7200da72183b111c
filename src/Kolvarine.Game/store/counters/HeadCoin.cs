/*
 * Ties the shared counter to the coin balance: coin events run it up or make it reread the profile
 * while it is enabled, and a click opens the shop without asking for a page.
 */
namespace Kolvarine.Game.Store;

/// <summary>The coin counter.</summary>
public sealed class HeadCoin() : CurrencyCounter("UI/coin")
{
    protected override int Balance => ApplicationModel.GetCurrentCoin();

    /// <summary>Shows an amount without reading the profile.</summary>
    public void SetCoin(int coin) => ShowAmount(coin);

    public override void OnShopBtnClick()
    {
        PopupManager.Instance.ShowPop(nameof(ShopPop));
        LogManager.LogGameShopPageShow("head_coin");
        SoundPlayer.PlayClick();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventManager.OnCoinAddEvent += OnAdd;
        EventManager.OnCoinFreshEvent += OnFresh;
    }

    /// <summary>
    /// Must undo each subscription made in OnEnable, or a disabled counter would go on reacting to
    /// coins.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.OnCoinAddEvent -= OnAdd;
        EventManager.OnCoinFreshEvent -= OnFresh;
    }
}
