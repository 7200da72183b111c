namespace Kolvarine.Game.App;

/// <summary>Coins that scatter round a start and fly to a target, each reporting its share of an amount as it lands.</summary>
public static class UIAnimation
{
    const float IconScale = 1.44f;
    const float Stagger = 0.05f;
    const float FlightSeconds = 0.7f;
    const float FadeInSeconds = 0.05f;
    const float FadeOutSeconds = 0.1f;

    /// <summary>A wide burst, for the stakes going into the pot.</summary>
    public static void CenterCoin(
        Func<Node> diamondPrefab,
        Element start,
        Element target,
        int instanceCnt,
        int propertyAddCnt,
        Action<int>? stepCallback = null,
        Action? completeCallback = null) =>
        Burst(diamondPrefab, start, spread: 150, new RewardFlight(target, instanceCnt, propertyAddCnt, stepCallback, completeCallback));

    /// <summary>A narrow burst, for the winnings going to the balance.</summary>
    public static void WinCoin(
        Func<Node> diamondPrefab,
        Element start,
        Element target,
        int instanceCnt,
        int propertyAddCnt,
        Action<int>? stepCallback = null,
        Action? completeCallback = null) =>
        Burst(diamondPrefab, start, spread: 50, new RewardFlight(target, instanceCnt, propertyAddCnt, stepCallback, completeCallback));

    static void Burst(Func<Node> template, Element start, float spread, RewardFlight flight) => flight.Launch(template, (icon, i) =>
    {
        icon.CanvasPosition = start.CanvasBounds.Center + RewardFlight.Scatter(spread, 50);
        icon.Scaled(IconScale).Rotated(Rng.Range(0f, 360f)).Faded(0);

        Vector2 end = flight.Destination(icon) + RewardFlight.Scatter(20, 20);
        float delay = Stagger * (i + 1);
        icon.RotateTo(icon.Rotation + 180 + 15 * i, delay + FlightSeconds).Eased(Ease.Linear);
        icon.FadeTo(1, FadeInSeconds).Delayed(delay);
        icon.FadeTo(0, FadeOutSeconds).Delayed(delay + FlightSeconds - FadeOutSeconds);
        icon.MoveXTo(end.X, FlightSeconds).Delayed(delay).Eased(Ease.OutQuart);
        icon.MoveYTo(end.Y, FlightSeconds).Delayed(delay).Eased(Ease.OutSine).OnComplete(() => flight.Arrive(icon));
    });
}
