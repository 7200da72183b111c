/*
 * Holds stateless helpers: sorting balls into types, testing what lies under the pointer, scaling
 * amounts by the coin balance and drawing random values. The coin helpers read the current balance
 * at each call, so their results change as the player earns and spends.
 */
namespace Kolvarine.Game.Match;

/// <summary>Small calculations that the match shares with the Lucky Shot and the offers.</summary>
public static class HelperFunctions
{
    const int CoinsPerOfferStep = 6000;

    public static bool GetRandomBool => Rng.Range(0, 2) == 0;

    public static GlobalEnums.BallType GetBallType(GlobalEnums.GameType gameType, GlobalEnums.FightType fightType, int ballId)
    {
        // The order of the cases matters: the cue ball is taken out before the rules of each game,
        // and the free table before the numbered types. In eight-ball, 3 gives Spots and 12 gives
        // Stripes; in nine-ball, 4 gives One + 3, while 10 is logged as an error and gives
        // OpenTable.
        switch (gameType, ballId)
        {
            case (_, Ball.CueBallId):
                return GlobalEnums.BallType.CueBall;
            case (GlobalEnums.GameType.EightBall, Ball.EightBallId):
                return GlobalEnums.BallType.Eight;
            case (GlobalEnums.GameType.EightBall, _):
                return ballId < Ball.EightBallId ? GlobalEnums.BallType.Spots : GlobalEnums.BallType.Stripes;
            case (GlobalEnums.GameType.NineBall, _) when fightType == GlobalEnums.FightType.FreeTable:
                return GlobalEnums.BallType.OpenTable;
            case (GlobalEnums.GameType.NineBall, >= 1 and <= 9):
                return GlobalEnums.BallType.One + (ballId - 1);
            default:
                Log.Error("Type wasn't found");
                return GlobalEnums.BallType.OpenTable;
        }
    }

    /// <summary>Whether the pointer is over a button or a shot control, so that the table must ignore it.</summary>
    public static bool IfPointOnSomeBtn()
    {
        foreach (Element element in Pointer.HitsAt(Pointer.Position))
        {
            // A Button counts before any control on the same element. Elements that are neither
            // are passed over, so a control beneath them is still found.
            string? kind = element is Button ? "btn" : element.Get<ITableControl>()?.GetType().Name;
            if (kind is null)
                continue;

            Log.Info($"{kind}: {element.Name}");
            return true;
        }

        return false;
    }

    /// <inheritdoc cref="IfPointOnSomeBtn"/>
    public static bool IfPointOnSomeLuckyBtn() => IfPointOnSomeBtn();

    /// <summary>
    /// The division drops the remainder: 13000 coins give 2 + 1 steps, so a multi of 3 returns 9.
    /// Below 6000 coins the multi comes back unchanged.
    /// </summary>
    public static int GetCurrent6000CoinMulti(int multi) => multi * (ApplicationModel.GetCurrentCoin() / CoinsPerOfferStep + 1);

    /// <summary>The multiple times the number of digits of the coin balance.</summary>
    public static int GetCurrentLogCoinMulti(int multi) =>
        ApplicationModel.GetCurrentCoin() is >= 10 and int coins ? multi * ((int)Math.Log10(coins) + 1) : multi;

    /// <summary>
    /// Grade 12 with 10 pieces gives (1.5 + 6) * 10 * 3 = 225. Grade 9 gives 0 and lower grades go
    /// negative, so callers need a grade of 10 or more for a positive amount.
    /// </summary>
    public static int GetPieceConvertCoin(int grade, int piece) => (int)MathF.Ceiling(((30 - grade) / 12f + 6) * piece * (grade - 9));

    /// <summary>
    /// Swapping keeps each index from 0 to count - 1 in the list exactly once. A count of 0 gives
    /// an empty list.
    /// </summary>
    public static List<int> GenerateRandomIndexLst(int count)
    {
        List<int> indices = [.. Enumerable.Range(0, count)];
        for (int i = 0; i < count; i++)
        {
            int other = Rng.Range(0, count);
            (indices[i], indices[other]) = (indices[other], indices[i]);
        }

        return indices;
    }
}
