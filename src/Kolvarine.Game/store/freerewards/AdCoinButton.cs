/*
 * Offers coins for an ad and keeps the amount on its button in step with the player's worth. Coin
 * events recompute the amount while the view is enabled, a click recomputes it before the ad, and
 * the amount held when the ad ends is the one paid.
 */
namespace Kolvarine.Game.Store;

/// <summary>Coins for every ad watched, with no limit. The richer the player, the more it pays.</summary>
public sealed class AdCoinButton : View
{
    const int coin_multi = 30;
    const int LeastCoins = 30;
    const int MostCoins = 3000;

    RewardedAdButton button = null!;
    Label text = null!;
    /// <summary>
    /// Below the least reward, so the first FreshAmount is sure to differ and write the text.
    /// </summary>
    int calculate_coin = -1;

    public void FreshStatus()
    {
        FreshAmount();
        button.UpdateAdStatus();
    }

    public void OnButtonClick()
    {
        FreshAmount();
        button.Watch(OnAdEnded);
    }

    protected override void OnEnable()
    {
        FreshStatus();
        EventManager.OnCoinFreshEvent += FreshAmount;
        EventManager.OnCoinAddEvent += OnCoinAdd;
    }

    protected override void OnDisable()
    {
        EventManager.OnCoinFreshEvent -= FreshAmount;
        EventManager.OnCoinAddEvent -= OnCoinAdd;
    }

    protected override Node Layout() => Theme.Card(Palette.CoinCard,
        Theme.Column(4,
            Theme.Row(
                Theme.Showcase(250, Palette.Gold.Top, Theme.Picture("Shop/coins3", 250)),
                Theme.LeftColumn(4, Theme.Heading("Endless Coins"), Theme.Small("As often as you like"))).Growing(),
            button = new RewardedAdButton("free_coin", OnButtonClick, text = Theme.Heading())).Filling())
        .Padded(20).Sized(616, CoinTimeAdInARowCard.CardHeight);

    void OnCoinAdd(int added) => FreshAmount();

    void FreshAmount()
    {
        // Keeps the reward between 30 and 3000: a computed 12 pays 30, and 4500 pays 3000.
        int amount = Math.Clamp(HelperFunctions.GetCurrent6000CoinMulti(coin_multi), LeastCoins, MostCoins);
        if (amount != calculate_coin)
            (calculate_coin, text.Text) = (amount, $"+{FormatNumber.Text(amount)}<sprite index=0>");
    }

    void OnAdEnded(bool paid)
    {
        if (paid)
        {
            // Copied first, because a coin event raised while paying would run FreshAmount and
            // could change the field before the congratulation and the log use it.
            int amount = calculate_coin;
            ApplicationModel.AddCoin(amount);
            Congratulate.OnCoins(amount);
            LogManager.LogObtainCoin(amount, button.ADPosition);
        }

        // Runs after an unpaid ad as well, so the button shows the current ad status either way.
        button.UpdateAdStatus();
    }
}
