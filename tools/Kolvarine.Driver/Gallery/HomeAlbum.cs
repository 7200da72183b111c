/*
 * Builds poses of the home screen, of the windows opened from it and of match results. Most go
 * through Taps, which presses named controls in order, or Result, which shows a finished match and
 * waits for a given moment of it. Where a pose changes box data directly, it raises the
 * EventManager events afterwards so the home screen already on show can follow. The box tutorial
 * poses replace the usual start with a profile just after its first win.
 */
namespace Kolvarine.Driver.Gallery;

/// <summary>The home screen with its tiers and box slots, and the windows before and after a match.</summary>
sealed class HomeAlbum : Album
{
    const string CenterTier = "Sky Lounge";

    protected override IEnumerable<Pose> Poses =>
    [
        new("MainMenu", FillSlots),
        Taps("MainMenuTierRewards", $"{CenterTier}/Details"),
        Taps("MainMenuTierRules", $"{CenterTier}/Details", "Rules"),
        new("MainMenuTips", game =>
        {
            // The box is opened in the model first; the status event then precedes the two tips
            // events.
            ApplicationModel.TryOpenTierBox(0);
            EventManager.OnTierBoxStatusChange();
            EventManager.OnTierBoxTipsShow();
            EventManager.OnTierCardTipsShow();
            game.Wait(1);
        }),
        Taps("BottomBoxStatusPop", "Slot0/Box"),
        Taps("BottomBoxStatusPopCues", "Slot1/Box", "See the cues"),
        Taps("BottomBoxStatusPopUnlocking", "Slot1/Box", "Start Unlock", "Slot1/Box"),
        Taps("BottomBoxStatusPopQueued", "Slot1/Box", "Start Unlock", "Slot0/Box"),
        Taps("BoxTutorial") with { Start = AfterFirstWin },
        Taps("BoxTutorialPop", "Slot0/Box") with { Start = AfterFirstWin },
        Taps("GameLoading", CenterTier),
        new("GameLoadingFound", game =>
        {
            game.Tap(CenterTier);
            // The sound marks when the stakes set off, however long the search for an opponent
            // takes, so the 0.9 seconds count from there.
            game.Until(() => game.SoundsPlayed.Contains("common_coinsFly"), "the stakes to fly");
            game.Wait(0.9f);
        }),
        Result("GameFinish", won: true, seconds: 6.5f),
        Result("GameFinishCoins", won: true, seconds: 1.9f),
        Result("GameFinishLost", won: false, seconds: 6),
        new("GameFinishRing", game =>
        {
            // Reads the ring again on each round and stops one win short: with a NeedWin of 5 it
            // ends at a CurrentWin of 4, leaving the last win to the result shown next.
            while (ApplicationModel.GetTierRingData(3) is var ring && ring.CurrentWin + 1 < ring.NeedWin)
                ApplicationModel.AddTierGameCount(3, is_success: true);

            game.ShowResult(3, won: true);
            game.Wait(4.4f);
        }),
        new("AccountLogin", game =>
        {
            // As a logout does: the profile is reloaded without a uid, so the window registers again and offers the buttons.
            ApplicationModel.LogoutUnionId();
            ApplicationModel.LoadOrInit();
            WindowManger.Instance.ShowWindow("AccountLogin");
            game.Until("Guest");
        }),
    ];

    /// <summary>
    /// Fits Pose.Start, so a pose can swap it in using a with expression; only the profile factory
    /// differs from the default home start.
    /// </summary>
    static HeadlessGame AfterFirstWin(GameOptions options) => HeadlessGame.AtHome(options, SeasonedPlayer.CreateAfterFirstWin);

    static Pose Taps(string name, params string[] controls) => new(name, game =>
    {
        // Order matters, as a control may exist only after the tap before it: "Start Unlock"
        // follows the tap on its box. Without controls, as in BoxTutorial, only the final wait
        // remains.
        foreach (string control in controls)
        {
            game.Tap(control);
            game.Wait(0.5f);
        }

        game.Wait(0.7f);
    });

    static Pose Result(string name, bool won, float seconds) => new(name, game =>
    {
        game.ShowResult(3, won);
        game.Wait(seconds);
    });

    /// <summary>One box ready, one counting down and one waiting for its turn.</summary>
    static void FillSlots(HeadlessGame game)
    {
        ApplicationModel.TryAddTierBox(3);
        // A time of 0 makes slot 0 ready at once, while 8040 keeps slot 1 counting down; the box
        // just added gets no unlock call and so waits.
        ApplicationModel.TryUnlockTierBox(0, 0);
        ApplicationModel.TryUnlockTierBox(1, 8040);
        EventManager.OnTierBoxStatusChange();
        game.Wait(1);
    }
}
