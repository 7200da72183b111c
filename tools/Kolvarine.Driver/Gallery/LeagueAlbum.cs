/*
 * Builds poses of the league table and the pops that replace it as the week goes on. The poses
 * choose a score, a connection state and a point in time, then open the table through OpenTable.
 * Which pop appears follows from that state, so score and time skips must come before the opening
 * that is pictured.
 */
namespace Kolvarine.Driver.Gallery;

/// <summary>The weekly league: its table, its end and its medals.</summary>
sealed class LeagueAlbum : Album
{
    const int Day = 86400;

    protected override IEnumerable<Pose> Poses =>
    [
        new("RankPop", game =>
        {
            Score(game, 900);
            // Two of the seven days pass, so the league is still running.
            game.Skip(2 * Day);
            OpenTable(game);
        }),
        new("RankPop-offline", game =>
        {
            game.Services.Offline = true;
            OpenTable(game);
        }),
        new("LeagueFinishPop", game =>
        {
            Score(game, 90000);
            game.Skip(7 * Day);
            OpenTable(game);
        }),
        new("LeagueInSettlePop", game =>
        {
            OpenTable(game);
            // Leaves 300 seconds of the league: with 1000 left it skips 700. The table is opened
            // once before the remaining time is read.
            game.Skip(LeagueManager.GetLocalLeagueRestTime() - 300);
            OpenTable(game);
        }),
        new("LeagueMetalPop", game =>
        {
            foreach ((int league, int rank) in new[] { (1, 1), (1, 4), (2, 7), (3, 1) })
                ApplicationModel.TryAddLeagueMedalData(league, rank);

            game.ShowPop("PlayerProfile");
            game.Tap("Medals");
            game.Wait(1);
        }),
    ];

    static void Score(HeadlessGame game, int coins)
    {
        WebDataController.UpdateLeagueScore(coins);
        game.Wait(1);
    }

    static void OpenTable(HeadlessGame game)
    {
        // Set before each opening, so the second one in LeagueInSettlePop starts from a dirty
        // score too.
        LeagueManager.SetLocalLeagueScoreDirty();
        game.ShowPop("RankPop");
        game.Wait(1.5f);
    }
}
