namespace Kolvarine.Game.Store;

/// <summary>The coin offer's remaining time, for as long as it is shown. It stops at 0 and closes nothing.</summary>
public sealed class OfferCountdown(string time_format = "Ends in {0}", float size = 26) : CountdownLabel(TextStyles.Bold(size), time_format)
{
    protected override void OnEnable() => Show(CoinOffer.SecondsLeft);

    protected override void Update() => Show(CoinOffer.SecondsLeft);
}
