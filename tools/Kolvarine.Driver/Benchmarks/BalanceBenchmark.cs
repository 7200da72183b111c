namespace Kolvarine.Driver.Benchmarks;

/// <summary>
/// A new player's first hour: the tutorial by pointer, then matches in the first tier with the computer playing the player's
/// side as well as the opponents it meets, until the second tier opens. Short of the entry fee, the player takes the free
/// rewards of the home screen by pointer; if those give too little, it ends there.
/// </summary>
sealed class BalanceBenchmark : Benchmark
{
    const float MostMinutesToSecondTier = 60;
    const float GiveUpSeconds = 3 * 3600;

    /// <summary>What a player spends between two matches: the result, the box and the tier card.</summary>
    const float SecondsBetweenMatches = 20;

    public override IEnumerable<Figure> Measure(GameOptions options)
    {
        using var game = HeadlessGame.Launch(options);
        game.Tap("Guest");
        game.PlayTutorial();

        int matches = 0, wins = 0, refills = 0, stuck = 0;
        TierData first = ApplicationModel.GetTierData(1);
        while (ApplicationModel.GetLastUnlockTierId() < 2 && Time.Real < GiveUpSeconds)
        {
            if (matches > 0)
            {
                if (!ApplicationModel.CanReduceCoin(first.cost))
                {
                    if (!TakeFreeCoins(game, first.cost))
                    {
                        stuck++;
                        break;
                    }

                    refills++;
                }

                GameManager.OpenMatch(first);
                GameManager.PlayGame(() => WindowManger.Instance.ShowWindow("GameIn"));
            }

            int winsBefore = ApplicationModel.GetGameRecordData().GameWinCount;
            game.Autoplay();
            (matches, wins) = (matches + 1, wins + ApplicationModel.GetGameRecordData().GameWinCount - winsBefore);
            game.Wait(SecondsBetweenMatches);
            PopupManager.Instance.DisMissAllPop();
            WindowManger.Instance.ShowWindow(nameof(MainMenu));
            game.Wait(1);
        }

        Console.Error.WriteLine(
            $"{matches} matches ({wins} won) in {Time.Real / 60:0} minutes, {refills} times out of coins and back in for free; "
            + $"tier {ApplicationModel.GetLastUnlockTierId()} open, {ApplicationModel.GetCurrentCoin()} coins");
        return
        [
            // A tier that never opened counts as opening when the player gave up.
            new("minutesToSecondTier", (ApplicationModel.GetLastUnlockTierId() >= 2 ? Time.Real : GiveUpSeconds) / 60, MostMinutesToSecondTier),
            new("matchesToSecondTier", matches),
            new("firstTierWinRate", matches == 0 ? 0 : (double)wins / matches),
            new("timesOutOfCoins", refills + stuck),
            new("timesStuckWithoutCoins", stuck, Limit: 0),
        ];
    }

    /// <summary>The free coins of the home screen, then the first video of the daily streak, until the entry fee is there.</summary>
    static bool TakeFreeCoins(HeadlessGame game, int fee)
    {
        game.UntilHome();
        for (float deadline = Time.Real + 60; !game.CanTap("Free") && Time.Real < deadline; game.Wait(0.5f))
        {
            // An ad break, or a pop that came up at home, such as the rewards of the levels reached, in the way of the button.
            if (Array.Find(["Continue", "Let's go", "Collect", "close"], game.CanTap) is { } wayOut)
                game.Tap(wayOut);
        }

        if (!ApplicationModel.CanReduceCoin(fee))
        {
            game.Tap("Free");
            game.Wait(1);
        }

        foreach (string reward in (string[])["FreeCoins", "in_a_row_1"])
        {
            if (ApplicationModel.CanReduceCoin(fee) || !game.CanTap(reward))
                continue;

            game.Tap(reward);
            game.Until("Collect", seconds: 60);
            game.Tap("Collect");
            game.Wait(1);
        }

        PopupManager.Instance.DisMissAllPop();
        game.Wait(1);
        return ApplicationModel.CanReduceCoin(fee);
    }
}
