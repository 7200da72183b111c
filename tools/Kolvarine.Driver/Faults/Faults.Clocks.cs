namespace Kolvarine.Driver;

// The calendar moved a week ahead and put right again, around things that run on it. What was earned stays, and nothing that
// was had in the week ahead is had again.
partial class Faults
{
    const double Week = 7 * 86400;

    void RunClocks()
    {
        // Within the season, and across its end: a season the player has left must not come back as new.
        Case("a week ahead and back around a bought pass", trial => AroundBoughtPass(trial, daysIn: 0));
        Case("a week ahead and back around a bought pass near the season's end", trial => AroundBoughtPass(trial, daysIn: 25));

        Case("a week ahead and back around a box unlock", trial =>
        {
            using HeadlessGame game = Start(NewFolder(Seasoned()));
            ClearPops(game);
            TapWhenReady(game, "Unlock");
            TapWhenReady(game, "Start Unlock");
            string unlocking = Boxes();
            if (!ApplicationModel.GetTierBoxStatusLst().Any(box => box is { UnlockEnd: > 0 }))
                trial.Dead.Add("no box began to unlock");

            foreach (double move in (double[])[Week, -Week])
            {
                Relaunch(game, move);
                string found = Boxes();
                if (found != unlocking)
                    trial.Lost.Add($"{(move > 0 ? "a week ahead" : "back again")}: the boxes were {unlocking} and became {found}");
            }
        });

        Case("a week ahead and back around the free coins", trial =>
        {
            using HeadlessGame game = Start(NewFolder(Seasoned()));
            foreach ((double move, bool due) in ((double, bool)[])[(0, true), (Week, true), (-Week, false)])
            {
                if (move != 0)
                    Relaunch(game, move);

                ClearPops(game);
                game.ShowPop("AdRewardPop");
                int before = ApplicationModel.GetCurrentCoin();
                if (game.CanTap("FreeCoins"))
                {
                    game.Tap("FreeCoins");
                    CloseResult(game);
                }

                int gained = ApplicationModel.GetCurrentCoin() - before;
                int owed = due ? TimeFreshButton.calculate_coin : 0;
                string when = move switch { 0 => "at first", > 0 => "a week ahead", _ => "back again" };
                if (gained != owed)
                    (gained < owed ? trial.Lost : trial.Doubled).Add($"{when}: the free coins gave {gained} where {owed} were due");
            }
        });

        Case("a week ahead and back around the Lucky Shot", trial =>
        {
            using HeadlessGame game = Start(NewFolder(Seasoned()));

            // Registered two days ago, so that the free shot is due once a day.
            foreach ((double move, bool due) in ((double, bool)[])[(2 * 86400, true), (Week, true), (-Week, false), (Week, false)])
            {
                bool entered = Relaunch(game, move);
                if (entered != due)
                {
                    string what = $"after moving {move / 86400:+0;-0} days the free shot was {(entered ? "" : "not ")}entered";
                    (entered ? trial.Doubled : trial.Lost).Add(what);
                }
            }
        });

        Case("a week ahead and back around the league's end", trial =>
        {
            using HeadlessGame game = Start(NewFolder(Seasoned()));

            // A score in this week's league, so that its end pays.
            game.StartMatch();
            game.Autoplay();
            Relaunch(game, 0);
            int paid = 0;
            foreach (double move in (double[])[Week, -Week, Week])
            {
                paid += Relaunch(game, move, "LeagueFinishPop") ? 1 : 0;

                // Claims what the pop pays.
                ClearPops(game);
            }

            if (paid != 1)
                (paid < 1 ? trial.Lost : trial.Doubled).Add($"the league's end was paid {paid} times where once was due");
        });
    }

    void AroundBoughtPass(Trial trial, double daysIn)
    {
        using HeadlessGame game = Start(NewFolder(Seasoned()));
        if (daysIn > 0)
            Relaunch(game, daysIn * 86400);

        UntilSeason(game);
        ClearPops(game);
        PoolPassManager.Instance.SafeShowBuyPop("poolpass_reward", 0);
        game.Wait(1);
        TapWhenReady(game, "Buy Elite");
        TapWhenReady(game, "Confirm");
        CloseResult(game, "PoolPassPurchaseCompletePop");
        ClearPops(game);
        Ledger bought = Ledger.Read();
        if (bought.PassLevel != PoolPassManager.EliteLevel)
            trial.Lost.Add($"the elite pass was bought but the pass is at level {bought.PassLevel}");

        Relaunch(game, Week);
        UntilSeason(game);
        Ledger ahead = Ledger.Read();
        if (ahead.Season == bought.Season)
            JudgePass(trial, "a week ahead", bought, ahead);

        Relaunch(game, -Week);
        UntilSeason(game);
        Ledger back = Ledger.Read();
        if (back.Season == bought.Season)
            JudgePass(trial, "back again", bought, back);
        else if (back.Season == ahead.Season)
            JudgePass(trial, "back again", ahead, back);
        else
            trial.Lost.Add($"back again: the season was {bought.Season}, then {ahead.Season}, and came back as {back.Season}");
    }

    /// <summary>Opens the pass as a player does, which also ends a finished season and starts the next, and closes it again.</summary>
    static void UntilSeason(HeadlessGame game)
    {
        game.Until(() => PoolPassManager.Instance.State != PoolPassState.Loading, "the season's record", 20);
        ClearPops(game);
        TapWhenReady(game, "Pass");
        game.Wait(2);
        for (int tries = 0; tries < 4 && game.Pops.Length > 0; tries++)
            ClearPops(game);
    }

    /// <summary>Compares only the pass, since the week may pay coins and cash of its own, such as a league's.</summary>
    static void JudgePass(Trial trial, string when, Ledger due, Ledger found) =>
        Judge(trial, when, due, found with { Coins = due.Coins, Cash = due.Cash, Boxes = due.Boxes, NoAds = due.NoAds });

    static string Boxes() => string.Join(" ", ApplicationModel.GetTierBoxStatusLst().Select(box => box is null ? "-" : $"{box.BoxId}@{box.UnlockEnd}"));

    /// <summary>
    /// Moves the calendar, quits and starts again as a player does, and comes home. A free Lucky Shot that the start enters is
    /// left unplayed.
    /// </summary>
    /// <param name="watched">A pop to look out for on the way.</param>
    /// <returns>Whether the start entered the free Lucky Shot, or showed the pop looked out for.</returns>
    static bool Relaunch(HeadlessGame game, double seconds, string watched = LuckyShotManager.PlayPop)
    {
        game.Skip(seconds);
        game.Restart();
        bool seen = false;
        Home(game, () => seen |= game.Pops.Contains(watched));
        for (float deadline = Time.Real + 2; Time.Real < deadline; game.Step())
            seen |= game.Pops.Contains(watched);

        return seen;
    }
}
