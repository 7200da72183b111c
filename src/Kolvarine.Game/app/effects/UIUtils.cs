/*
 * Animates a reward as icons travelling to a target element, in three styles that differ in how
 * the icons appear. Each public method creates a RewardFlight, which makes the icons and hands
 * them one by one to a local animation. The final movement of each icon ends in Arrive, which
 * destroys it, reports its share and, on the last one, completes the reward. An amount of 7 over 3
 * icons is reported as 2, 2 and 3.
 */
namespace ZNTA;

/// <summary>The framework's further ways of flying a reward's icons to a target. They count like <see cref="UIAnimation"/>.</summary>
public static class UIUtils
{
    const float Stagger = 0.05f;
    const float FadeInSeconds = 0.5f;

    /// <summary>The icons appear in the middle of the screen, bob, and fly.</summary>
    public static void FlyDiamond(
        Func<Node> diamondPrefab,
        Element target,
        int instanceCnt,
        int propertyAddCnt,
        Action<int>? stepCallback = null,
        Action? completeCallback = null)
    {
        var flight = new RewardFlight(target, instanceCnt, propertyAddCnt, stepCallback, completeCallback);
        flight.Launch(diamondPrefab, (icon, i) =>
        {
            icon.CanvasPosition = Screen.CanvasSize / 2 + RewardFlight.Scatter(200, 50);
            icon.Rotated(Rng.Range(0f, 360f)).Faded(0);
            icon.FadeTo(1, FadeInSeconds).Delayed(0.5f + Stagger * i);
            // Reads the random angle set above, so each icon makes half a turn from wherever it
            // began.
            icon.RotateTo(icon.Rotation + 180, 2);
            BobAndFly(icon, i, flight);
        });
    }

    /// <summary>The icons appear spinning above a point, with the amount written among them, bob, and fly.</summary>
    /// <param name="targetScale">Makes the target pulse at each arrival.</param>
    /// <param name="showPos">Measured from the middle of <paramref name="generateTrans"/>.</param>
    /// <param name="rotateSpeed">Turns a second.</param>
    /// <param name="generateTrans">The icons' parent; the target's unless given.</param>
    public static void FlyDiamondVorlo(
        Func<Node> itemPrefab,
        Element target,
        int instanceCnt,
        int propertyAddCnt,
        Func<Label>? numberTextPrefab = null,
        Action<int>? stepCallback = null,
        Action? completeCallback = null,
        bool targetScale = false,
        Vector2 showPos = default,
        float rotateSpeed = 1,
        Node? generateTrans = null)
    {
        // Resolved once so that the icons and the amount label share a parent, and showPos means
        // the same place for both.
        Node parent = generateTrans ?? target.Parent!;
        var flight = new RewardFlight(target, instanceCnt, propertyAddCnt, OnStep, completeCallback);
        flight.Launch(itemPrefab, Fly, parent);
        if (numberTextPrefab is not null)
            FloatAmount(parent.Add(numberTextPrefab().Pinned(Anchor.Center, showPos.X, showPos.Y)), propertyAddCnt, instanceCnt);

        void Fly(Element icon, int i)
        {
            Rotation spin = icon.Attach(new Rotation { rotateSpeed = Vector3.UnitZ * 360 * rotateSpeed });
            // The scatter is centred 200 above showPos, so icons start between 0 and 400 above it
            // and up to 200 to either side.
            icon.Position = showPos + new Vector2(0, 200) + RewardFlight.Scatter(200, 200);
            icon.Faded(0).FadeTo(1, FadeInSeconds).Delayed(0.2f + Stagger * i);
            // The tween carries turns a second and converts them to degrees on each update. It has
            // no stagger, so icon 6, which begins to fade in after 0.5 seconds, already turns at a
            // quarter of the speed.
            spin.TweenValue(rotateSpeed, rotateSpeed / 4, 0.5f, speed => spin.rotateSpeed = Vector3.UnitZ * 360 * speed)
                .Eased(Ease.InQuart);
            BobAndFly(icon, i, flight);
        }

        // Stands between the flight and the caller's callback, so the pulse starts before the
        // caller hears of the step.
        void OnStep(int step)
        {
            if (targetScale)
                Pulse(target);

            stepCallback?.Invoke(step);
        }
    }

    /// <summary>The coins hop out of a point one after another, land below it, and fly.</summary>
    /// <param name="instantSample">Where they come from; the middle of the target's parent unless given.</param>
    public static void FlyDiamondWood(
        Func<Node> coinPref,
        Element target,
        int instantCnt,
        int propertyAddCnt,
        Element? instantSample = null,
        Action<int>? stepCallback = null,
        Action? completeCallback = null)
    {
        const float Interval = 0.075f;
        const float HopSeconds = 0.4f;
        const float RestSeconds = 0.2f;
        const float FlightSeconds = 0.9f;

        var flight = new RewardFlight(target, instantCnt, propertyAddCnt, stepCallback, completeCallback);
        flight.Launch(coinPref, (coin, i) =>
        {
            if (instantSample is not null)
                coin.CanvasPosition = instantSample.CanvasBounds.Center;

            // Taken after the coin has been placed, because every position of the hop is an offset
            // from it.
            Vector2 start = coin.Position;
            var landing = new Vector3(Rng.Range(-100f, 100f), -Rng.Range(17f, 85f), 0);
            // Used for both middle control points, this makes the coin rise at half time as far
            // above the start as it lands below. For a landing at (40, -40) the crest is (20, 60),
            // and the height at t = 0.5 is 0.75 * 60 - 0.125 * 40 = 40.
            var crest = new Vector3(landing.X / 2, -1.5f * landing.Y, 0);
            coin.Scaled(0).ScaleTo(1, HopSeconds).Delayed(Interval * i);
            coin.TweenValue(0, 1, HopSeconds, Hop).Delayed(Interval * i).OnComplete(Fly);

            void Hop(float t) =>
                coin.Position = start + BezierUtils.CalculateThreePowerBezierPoint(t, default, crest, crest, landing).AsVector2();

            void Fly()
            {
                coin.ScaleTo(0.8f, FlightSeconds).Delayed(RestSeconds).Eased(Ease.InQuart);
                // The destination is worked out only when the hop has ended, from where the coin
                // and target are then. Arrival hangs on this tween alone, so each coin is counted
                // once.
                coin.MoveTo(flight.Destination(coin), FlightSeconds).Delayed(RestSeconds).Eased(Ease.InQuart)
                    .OnComplete(() => flight.Arrive(coin));
            }
        });
    }

    /// <summary>
    /// Icons 0 and 1 start bobbing together and the rest follow 0.05 seconds apart. The destination
    /// is read after the bob, so a target that has moved meanwhile is still hit.
    /// </summary>
    static void BobAndFly(Element icon, int i, RewardFlight flight) =>
        icon.MoveYTo(icon.Y - 100, 0.5f)
            .Delayed(Stagger * Math.Max(0, i - 1))
            .Eased(Ease.InOutSine)
            .Looped(3, LoopType.Yoyo)
            .OnComplete(() => icon.MoveTo(flight.Destination(icon), 0.7f).Eased(Ease.InSine).OnComplete(() => flight.Arrive(icon)));

    static void FloatAmount(Label label, int amount, int iconCount)
    {
        const float LeaveSeconds = 0.2f;

        label.Text = $"+{amount}";
        label.Faded(0).FadeTo(1, FadeInSeconds);
        // The rise lasts about as long as the icons take to set off, within 1 to 3 seconds: 10
        // icons give 0.6, raised to 1, and 36 give 1.9.
        label.MoveYTo(label.Y + 15, Math.Clamp(Stagger * iconCount + 0.1f, 1, 3)).OnComplete(() =>
        {
            label.MoveYTo(label.Y + 20, LeaveSeconds);
            label.FadeTo(0, LeaveSeconds).OnComplete(label.Destroy);
        });
    }

    static void Pulse(Element target)
    {
        const float HalfSeconds = 0.08f;

        // Arrivals can come faster than a pulse lasts, so the running one is stopped before it can
        // pull the scale back to 1 against the new one.
        target.KillTweens(Tweened.Transform);
        // Capping the start at 1.1 leaves visible growth to 1.2 even when the previous pulse was
        // cut off near its peak.
        target.Scale = MathF.Min(target.Scale, 1.1f);
        target.ScaleTo(1.2f, HalfSeconds).OnComplete(() => target.ScaleTo(1, HalfSeconds));
    }
}
