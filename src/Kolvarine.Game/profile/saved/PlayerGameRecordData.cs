/*
 * Keeps the running totals of a player's matches, changed in memory by one FreshData call per
 * finished match.
 */
namespace Kolvarine.Game.Profile;

/// <summary>The lifetime match record.</summary>
public sealed class PlayerGameRecordData(int gameCount, int gameWinCount, int gameWinInARow, int potBallCount, int coinEarned)
{
    public int GameCount { get; private set; } = gameCount;

    public int GameWinCount { get; private set; } = gameWinCount;

    public int GameWinInARow { get; private set; } = gameWinInARow;

    public int PotBallCount { get; private set; } = potBallCount;

    public int CoinEarned { get; private set; } = coinEarned;

    public void FreshData(bool is_success, int pot_cnt, int coin_add)
    {
        GameCount++;
        PotBallCount += pot_cnt;
        GameWinInARow = is_success ? GameWinInARow + 1 : 0;
        // A defeat has already counted its match and potted balls and ended the streak; wins and
        // coins are left alone.
        if (!is_success)
            return;

        GameWinCount++;
        // Adding as long avoids wrapping: 2147483000 + 1000 is kept as 2147483647.
        CoinEarned = int.CreateSaturating((long)CoinEarned + coin_add);
    }
}
