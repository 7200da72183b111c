/*
 * Walks a player who has just won a first match through the tutorial for the first box, by taps on
 * the home screen. Both tests start the unlock in the same way; one then speeds it up and the
 * other waits it out. The saved tutorial step tells the paths apart: 2 while unlocking, 4 once the
 * wait is over, and 5 when the box is opened and its slot is empty.
 */
namespace Kolvarine.Game.Tests.Match;

public sealed class BoxTutorialTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtHome(null, SeasonedPlayer.CreateAfterFirstWin);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Pieces held of cue 11001, or 0 while the player has no data for it, so the gain can be
    /// measured either way.
    /// </summary>
    static int Pieces => ApplicationModel.TryGetCueSkinDataById(11001, out CueSkinData? cue) ? cue.Piece : 0;

    [Fact]
    public void The_first_box_is_unlocked_sped_up_and_opened_by_taps_for_its_fixed_contents()
    {
        (int coins, int pieces) = (ApplicationModel.GetCurrentCoin(), Pieces);
        Assert.True(game.Sees("Unlock your Victory Box!"));

        game.Tap("Slot0/Box");
        game.Tap("Start Unlock");
        game.UntilGone("BottomBoxStatusPop");
        Assert.Equal(2, ApplicationModel.GetTutorialBoxStep());
        game.Until("Speed up unlocking!");

        game.Tap("Slot0/Box");
        game.Tap("Open for Free");
        game.Wait(1);

        Assert.Equal(5, ApplicationModel.GetTutorialBoxStep());
        Assert.Null(ApplicationModel.GetTierBoxStatus(0));
        Assert.Equal((coins + 10, pieces + 2), (ApplicationModel.GetCurrentCoin(), Pieces));
    }

    [Fact]
    public void A_box_left_to_unlock_waits_15_seconds_and_then_opens_from_its_card()
    {
        game.Tap("Slot0/Box");
        game.Tap("Start Unlock");
        game.UntilGone("BottomBoxStatusPop");

        // Half a second beyond the 15 seconds, so the unlock has surely ended and the offer to
        // speed it up is gone.
        game.Wait(15.5f);
        Assert.Equal(4, ApplicationModel.GetTutorialBoxStep());
        Assert.False(game.Sees("Speed up unlocking!"));

        game.Tap("Slot0/Box");
        game.Wait(1);
        Assert.Equal(5, ApplicationModel.GetTutorialBoxStep());
        Assert.Null(ApplicationModel.GetTierBoxStatus(0));
    }
}
