namespace Kolvarine.Driver;

// The flows that the enumeration runs, and the folders they start from.
partial class Faults
{
    const string Facebook = "facebook";

    string? signedIn;
    string? scored;

    /// <summary>Every flow: a purchase of each kind for a guest and for a signed-in player, and the rest of what writes.</summary>
    IEnumerable<Flow> Flows()
    {
        foreach ((string who, Func<string> from) in ((string, Func<string>)[])[("guest", Seasoned), ("signed in", SignedIn)])
        {
            bool signed = from == SignedIn;
            yield return new Flow($"coin pack, {who}", from, BuyCoinPack) { Sells = true, SignedIn = signed };
            yield return new Flow($"no-ads bundle, {who}", from, BuyNoAds) { Sells = true, SignedIn = signed };
            yield return new Flow($"Elite pass, {who}", from, BuyElite) { Sells = true, SignedIn = signed };
            yield return new Flow($"Golden Shots, {who}", from, BuyGoldenShots) { Sells = true, SignedIn = signed };
        }

        // Two sales in a row, so that an upload whose reply was lost is followed by the next sale's.
        yield return new Flow("two coin packs, signed in", SignedIn, BuyTwoCoinPacks) { Sells = true, Deals = 2, SignedIn = true };

        // The account's record replaces the guest's profile at the sign-in; what the guest paid for stays.
        yield return new Flow("log out, coin pack as a guest, sign in", SignedIn, LogOutBuyAndSignIn)
        {
            Sells = true,
            Replaces = true,
            Due = (before, after) => Holding(after, before, Pack().number),
        };
        foreach (Flow flow in SecondDeviceFlows())
            yield return flow;

        foreach (Flow flow in RefundFlows())
            yield return flow;

        yield return new Flow("rewarded ad", Seasoned, WatchRewardedAd);
        yield return new Flow("pass level", Seasoned, CollectPassLevel);
        yield return new Flow("box unlock and open", Seasoned, UnlockAndOpenBox);
        yield return new Flow("match fee and payout", Seasoned, PlayMatch) { NextStart = CountedLost };
        yield return new Flow("sign-in and bind", Seasoned, SignIn);
        yield return new Flow("league week's end", Scored, UntilHomeAndPops) { Launches = true, Finishes = true, Ahead = TimeSpan.FromDays(7) };
        const string SeasonChange = "season's change";
        if (OnlyFlows(SeasonChange))
            yield return new Flow(SeasonChange, Seasoned, OpenPassAtStart) { Launches = true, Finishes = true, Ahead = SeasonLeft() };

        yield return new Flow("start with no-ads and store.db lost", WithoutAdsStoreLost, UntilHomeAndPops) { Launches = true };
    }

    /// <summary>The seasoned player, bound to a Facebook account.</summary>
    string SignedIn()
    {
        if (signedIn is not null)
            return signedIn;

        string folder = NewFolder(Seasoned());
        using (HeadlessGame game = Start(folder))
        {
            if (!SignInWith(game))
                throw new DriveException("The seasoned player could not sign in on a sound machine");
        }

        return signedIn = folder;
    }

    /// <summary>The seasoned player with a score in this week's league, so that its end pays.</summary>
    string Scored()
    {
        if (scored is not null)
            return scored;

        string folder = NewFolder(Seasoned());
        using (HeadlessGame game = Start(folder))
        {
            game.StartMatch();
            game.Autoplay();
            game.Until(() => game.Window == "GameFinish", "the result");
            game.Wait(3);
        }

        return scored = folder;
    }

    /// <summary>A player who owns the no-ads bundle, on a folder whose store record is gone.</summary>
    string WithoutAdsStoreLost()
    {
        string folder = NewFolder(WithoutAds());
        foreach (string suffix in (string[])["", "-wal", "-shm"])
            File.Delete(Path.Combine(folder, "store.db" + suffix));

        return folder;
    }

    /// <summary>How far the calendar must go for the running season to have ended.</summary>
    TimeSpan SeasonLeft()
    {
        using HeadlessGame game = Start(NewFolder(Seasoned()));
        game.Until(() => PoolPassManager.Instance.State != PoolPassState.Loading, "the season's record", 20);
        long end = game.Pass.RunningSeason?.endTime ?? throw new DriveException("The seasoned player has no running season");
        return DateTimeOffset.FromUnixTimeSeconds(end) - Time.UtcNow + TimeSpan.FromHours(1);
    }

    static void BuyTwoCoinPacks(HeadlessGame game)
    {
        BuyCoinPack(game);
        ClearPops(game);
        BuyCoinPack(game);
    }

    static void LogOutBuyAndSignIn(HeadlessGame game)
    {
        ClearPops(game);
        TapWhenReady(game, "Settings");
        TapWhenReady(game, "SettingPop/Log out");
        game.Until(() => game.CanTap("Guest"), "the account step", WayOnSeconds);
        FirstRun(game, "Guest");
        Home(game);
        ClearPops(game);
        BuyCoinPack(game);
        ClearPops(game);
        SignInBySettings(game);
    }

    /// <summary>Signs in with Facebook from the settings, as a player does who has an account.</summary>
    static void SignInBySettings(HeadlessGame game)
    {
        ClearPops(game);
        TapWhenReady(game, "Settings");
        TapWhenReady(game, "SettingPop/Login with Facebook");
        TapWhenReady(game, "Continue");
        game.Until(() => game.Window == nameof(MainMenu) && !game.CanTap("Continue"), "home, signed in", WayOnSeconds);
        game.Wait(2);
        ClearPops(game);
    }

    /// <summary>
    /// What a profile must hold that replaced another: the purse, the record and the boxes of the one adopted, with the coins of
    /// the sales paid onto it. The rest is taken as found.
    /// </summary>
    static Ledger Holding(Ledger found, Ledger adopted, int coins, bool noAds = false) => found with
    {
        Coins = adopted.Coins + coins,
        Cash = adopted.Cash,
        NoAds = adopted.NoAds || noAds,
        Games = adopted.Games,
        Wins = adopted.Wins,
        Boxes = adopted.Boxes,
        Golden = adopted.Golden,
    };

    /// <summary>
    /// A second device on the server record of the signed-in player: the other buys and this one signs in; this one buys as a
    /// guest and signs in; both signed in, the other buys and this one buys after it, each uploading in turn.
    /// </summary>
    IEnumerable<Flow> SecondDeviceFlows()
    {
        const string Bought = "sign in on a second device after a coin pack on the first";
        if (OnlyFlows(Bought))
        {
            Ledger? first = null;
            string From()
            {
                string folder = SecondDevice(SignedIn());
                first = OnFirstDevice(folder, BuyCoinPack);
                return folder;
            }

            yield return new Flow(Bought, From, SignInBySettings)
            {
                Replaces = true,
                Due = (_, after) => Holding(after, first!, 0),
                Other = () => (first!, 0),
            };
        }

        const string Guest = "no-ads bundle as a guest on a second device, sign in";
        if (OnlyFlows(Guest))
        {
            Ledger? first = null;
            string From()
            {
                string folder = SecondDevice(SignedIn());
                first = OnFirstDevice(folder);
                return folder;
            }

            yield return new Flow(Guest, From, game =>
            {
                BuyNoAds(game);
                ClearPops(game);
                SignInBySettings(game);
            })
            {
                Sells = true,
                Replaces = true,
                Due = (_, after) => Holding(after, first!, NoAdOffer.Bundle.Coins, noAds: true),
                Other = () => (first!, NoAdOffer.Bundle.Coins),
            };
        }

        const string Both = "coin pack on each of two signed-in devices, one after the other";
        if (OnlyFlows(Both))
        {
            Ledger? first = null, account = null;
            string From()
            {
                string folder = SecondDevice(SignedIn(), SignInBySettings);
                account = OnFirstDevice(folder);
                first = OnFirstDevice(folder, BuyCoinPack);
                return folder;
            }

            yield return new Flow(Both, From, BuyCoinPack)
            {
                Sells = true,
                SignedIn = true,
                Due = (_, after) => Holding(after, account!, 2 * Pack().number),
                Other = () => (first!, Pack().number),
            };
        }
    }

    /// <summary>Each kind of product bought, and then refunded by the store while the game runs.</summary>
    IEnumerable<Flow> RefundFlows()
    {
        foreach ((string product, Action<HeadlessGame> buy) in ((string, Action<HeadlessGame>)[])
                 [("coin pack", BuyCoinPack), ("no-ads bundle", BuyNoAds), ("Elite pass", BuyElite), ("Golden Shots", BuyGoldenShots)])
        {
            string name = $"refund of the {product}";
            if (!OnlyFlows(name))
                continue;

            (string Deal, string Product)? sale = null;
            string From()
            {
                string folder = NewFolder(Seasoned());
                using var writes = new WriteRecorder(folder);
                using HeadlessGame game = Start(folder);
                ClearPops(game);
                writes.Begin();
                writes.Watch(game);
                buy(game);
                ClearPops(game);
                sale = writes.Sales is [.., var last] ? last : throw new DriveException($"The {product} could not be bought on a sound machine");
                return folder;
            }

            yield return new Flow(name, From, game =>
            {
                // A refund the store could not write did not happen.
                try
                {
                    game.Services.Store.Refund(sale!.Value.Product, sale.Value.Deal);
                }
                catch (Microsoft.Data.Sqlite.SqliteException)
                {
                }

                game.Wait(2);
                ClearPops(game);
            })
            {
                Refunds = true,
            };
        }
    }

    static void BuyCoinPack(HeadlessGame game)
    {
        game.ShowPop("ShopPop", new() { ["type"] = 0 });
        TapWhenReady(game, $"${Pack().price}");
        TapWhenReady(game, "Confirm");
        CloseResult(game);
    }

    static void BuyNoAds(HeadlessGame game)
    {
        game.ShowPop("IapBuyPop", new() { ["iap_id"] = NoAdOffer.Bundle.Id });
        TapWhenReady(game, $"IapBuyPop/${NoAdOffer.Bundle.Price}");
        TapWhenReady(game, "Confirm");
        CloseResult(game);
    }

    static void BuyElite(HeadlessGame game)
    {
        UntilSeason(game);
        PoolPassManager.Instance.SafeShowBuyPop("poolpass_reward", 0);
        game.Wait(1);
        TapWhenReady(game, "Buy Elite");
        TapWhenReady(game, "Confirm");
        CloseResult(game, "PoolPassPurchaseCompletePop");
    }

    static void BuyGoldenShots(HeadlessGame game)
    {
        // The pop offers the golden shots once the day's free shot is taken; its buy button does what it does then.
        game.ShowPop(LuckyShotManager.PlayPop);
        game.Wait(1);
        game.Find<LuckyShotPlayPop>().OnIapBtnClick();
        TapWhenReady(game, "Confirm");
        game.Wait(3);
        ClearPops(game);
    }

    static void WatchRewardedAd(HeadlessGame game)
    {
        game.ShowPop("AdRewardPop");
        game.Until(() => ZNTAADCustom.IsRewardReady("free_cash"), "a rewarded ad", 10);
        TapWhenReady(game, "free_cash");
        TapWhenReady(game, "Claim reward");
        CloseResult(game);
    }

    static void CollectPassLevel(HeadlessGame game)
    {
        UntilSeason(game);
        TapWhenReady(game, "Pass");
        game.Wait(1);
        string reward = Enumerable.Range(0, 4).Select(rank => $"PoolPassLevelChestPop/Free{rank}").FirstOrDefault(game.CanTap)
            ?? throw new DriveException("The pass offers no free reward to collect");
        TapWhenReady(game, reward);
        TapWhenReady(game, "PoolPassCongratulationPop/Collect");
        game.Wait(1);
        ClearPops(game);
    }

    static void UnlockAndOpenBox(HeadlessGame game)
    {
        ClearPops(game);
        TapWhenReady(game, "Box");
        TapWhenReady(game, "BottomBoxStatusPop/Start Unlock");
        game.UntilGone("BottomBoxStatusPop");
        TapWhenReady(game, "Box");
        TapWhenReady(game, "Open Now");
        game.Wait(2);
        for (int taps = 0; taps < 20 && game.Pops.Length > 0; taps++)
        {
            if (!LeaveTopPop(game))
                game.Wait(1);
        }
    }

    static void PlayMatch(HeadlessGame game)
    {
        game.StartMatch();
        PlayOut(game);
        game.UntilHome();
        ClearPops(game);
    }

    /// <summary>Plays the match out and goes home from its result, as a player does.</summary>
    static void PlayOut(HeadlessGame game)
    {
        game.Autoplay();
        game.Until(() => game.Window == "GameFinish", "the result");
        game.Wait(2);

        // The result may come with an interstitial ad, and pops over it.
        for (int tries = 0; tries < 10 && game.Window != nameof(MainMenu); tries++)
        {
            ClearPops(game);
            if (game.CanTap("Continue"))
                game.Tap("Continue");
            else if (game.CanTap("Back"))
                game.Tap("Back");

            game.Wait(1);
        }
    }

    /// <summary>A match whose fee was taken and which was not yet counted is counted as lost at the next start.</summary>
    static Ledger CountedLost(Ledger before, Ledger state) =>
        state.Games == before.Games && state.Coins < before.Coins ? state with { Games = state.Games + 1 } : state;

    static void SignIn(HeadlessGame game)
    {
        if (!SignInWith(game))
            throw new DriveException("The sign-in did not go through");
    }

    /// <summary>Signs in with Facebook as a player does from the account screen; true when the account was bound.</summary>
    static bool SignInWith(HeadlessGame game)
    {
        ClearPops(game);
        bool? bound = null;
        UIExtension.Login(Facebook, 0, result => bound = result);
        TapWhenReady(game, "Continue");
        game.Until(() => bound is not null, "the sign-in's result", WayOnSeconds);
        game.Wait(2);
        ClearPops(game);
        return bound == true;
    }

    /// <summary>The start of a flow that is the start itself: home, with whatever it shows on the way closed as a player does.</summary>
    static void UntilHomeAndPops(HeadlessGame game)
    {
        Home(game);
        game.Wait(2);
        ClearPops(game);
        ClearPops(game);
    }

    static void OpenPassAtStart(HeadlessGame game)
    {
        UntilHomeAndPops(game);
        UntilSeason(game);
    }
}
