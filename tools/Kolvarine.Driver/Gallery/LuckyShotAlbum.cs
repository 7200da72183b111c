/*
 * Builds poses of the Lucky Shot, from the free shot to the golden rounds, their rewards and the
 * page itself. Enter leads to the day's free shot, and EnterGolden marks that shot as used so the
 * same entry leads to golden mode. Both skip past a day and wait for the play pop, after which a
 * pose taps, strikes or shows a reward. Golden shot counts are added before entering, so the pop
 * opens with them.
 */
namespace Kolvarine.Driver.Gallery;

/// <summary>The Lucky Shot and the Golden Shot: the table in both dresses, the state pop's faces, the reward and the page.</summary>
sealed class LuckyShotAlbum : Album
{
    /// <summary>
    /// 86400 seconds make a day, so this lands an hour into the next one and a daily limit has run
    /// out.
    /// </summary>
    const double DayAndMore = 90000;

    protected override IEnumerable<Pose> Poses =>
    [
        new("LuckyShotPlayPop", game => Enter(game)),
        new("LuckyShotScene", game =>
        {
            Enter(game);
            game.Tap("Take Your Free Shot");
            game.Wait(1.5f);
        }),
        new("LuckyShotSceneSpin", game =>
        {
            Enter(game);
            game.Tap("Take Your Free Shot");
            game.Wait(1.5f);
            // The button is found by its type and tapped at its centre, without relying on a
            // label.
            game.Tap(game.Find<HitPointButton>().CanvasBounds.Center);
            game.Wait(0.5f);
        }),
        new("LuckyShotPlayPopRetry", game =>
        {
            Enter(game);
            game.Tap("Take Your Free Shot");
            game.Wait(1.5f);
            // A strike of 0.05 ends in the retry offer, which the next line waits for.
            game.Strike(0.05f);
            game.Until(() => game.Sees("Try Again"), "the retry");
            game.Wait(0.5f);
        }),
        new("LuckyShotPlayPopGolden", game =>
        {
            Enter(game);
            game.Tap("Take Your Free Shot");
            game.Wait(1.5f);
            game.Strike(0.05f);
            // The button has to be on screen before it can be tapped; declining the retry is what
            // leads on to the golden offer.
            game.Until(() => game.Sees("No Thanks"), "the retry");
            game.Tap("No Thanks");
            game.Wait(1.5f);
        }),
        new("LuckyShotPlayPopGoldenPlay", game =>
        {
            ApplicationModel.AddGoldenShotCount(3);
            EnterGolden(game);
        }),
        new("LuckyShotPlayPopSetComplete", game =>
        {
            ApplicationModel.AddGoldenShotCount(3);
            EnterGolden(game);
            PopupManager.Instance.DismissPop(LuckyShotManager.PlayPop);
            // The next pop has the same name, so the old one must be gone first; otherwise the
            // later Until would be met at once by the pop being dismissed.
            game.UntilGone(LuckyShotManager.PlayPop);
            LuckyShotManager.RewardGotToNext(previousIsGolden: true, ring: 3);
            game.Until(LuckyShotManager.PlayPop);
            game.Wait(1.5f);
        }),
        new("LuckyShotSceneGolden", game =>
        {
            ApplicationModel.AddGoldenShotCount(2);
            // One ring won means ring 0 is marked before the entry, and the two shots added above
            // remain to be played.
            EnterGolden(game, ringsWon: 1);
            game.Tap("Play Golden Shot");
            game.Wait(1.5f);
        }),
        new("LuckyShotCongratePop", game =>
        {
            Enter(game);
            ShowReward(game, isGolden: false, LuckyShotManager.LuckyRewards[1]);
        }),
        new("LuckyShotCongratePopGolden", game =>
        {
            EnterGolden(game);
            ShowReward(game, isGolden: true, LuckyShotManager.GoldenRewards[0]);
        }),
        new("LuckyShotPageConfirm", game =>
        {
            ApplicationModel.AddGoldenShotCount(3);
            EnterGolden(game);
            game.Tap("Play Golden Shot");
            // The table needs time to open before Back is tapped, which brings up the confirmation
            // instead of leaving.
            game.Wait(1);
            game.Tap("Back");
            game.Wait(0.5f);
        }),
        new("LuckyShotPageCover", game =>
        {
            // Does not use Enter, because that waits for the play pop, and the cover is seen only
            // in the first moments.
            game.Skip(DayAndMore);
            LuckyShotManager.ShowLuckyShot();
            game.Wait(0.1f);
        }),
    ];

    /// <summary>Into the day's free shot, as start-up would go.</summary>
    static void Enter(HeadlessGame game)
    {
        game.Skip(DayAndMore);
        LuckyShotManager.ShowLuckyShot();
        game.Until(LuckyShotManager.PlayPop);
        game.Wait(1);
    }

    /// <summary>The free shot is taken and left, so the entry leads to golden mode.</summary>
    static void EnterGolden(HeadlessGame game, int ringsWon = 0)
    {
        game.Skip(DayAndMore);
        // Must follow the skip: marked before it, the free shot would count for the day gone by
        // and be on offer again.
        ApplicationModel.MarkLuckyShot();
        // Marks rings from 0 upwards, so 2 would mark rings 0 and 1. It runs before the entry so
        // the pop opens with them won.
        for (int ring = 0; ring < ringsWon; ring++)
            ApplicationModel.SetGoldenShotStatus(ring);
        LuckyShotManager.ShowLuckyShot();
        game.Until(LuckyShotManager.PlayPop);
        game.Wait(1);
    }

    static void ShowReward(HeadlessGame game, bool isGolden, LuckyShotReward reward)
    {
        // Closes the play pop left open by the entry, so the reward does not appear on top of it.
        PopupManager.Instance.DismissPop(LuckyShotManager.PlayPop);
        game.Wait(0.5f);
        game.ShowPop(LuckyShotManager.CongratePop, new() { ["isGolden"] = isGolden, ["reward"] = reward });
        game.Wait(0.8f);
    }
}
