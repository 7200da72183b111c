namespace Kolvarine.Game.Profile;

/// <summary>A kind of surprise box, which is bought with cash and opens at once.</summary>
public sealed class CashBoxData(
    int id, int grade, string gradeName, int type, int cash, int tripleCash, int[] coinRange,
    int[] cueNumberRange, int[] cueGradeList, float[] cueGradeRateList, int[][] cueGradePieceRangeList)
    : BoxData(id, grade, gradeName, type, cueNumberRange, cueGradeList, cueGradeRateList, cueGradePieceRangeList)
{
    const int CoinStep = 1000;

    /// <summary>The price of one box.</summary>
    public int Cash { get; } = cash;

    /// <summary>The price of ten.</summary>
    public int TripleCash { get; } = tripleCash;

    public int[] CoinRange { get; } = coinRange;

    public Range<int> coin_range { get; } = new(coinRange[0], coinRange[1]);

    public int DrawCoins() => (int)MathF.Ceiling(Rng.Range(coin_range.min, coin_range.max) / (float)CoinStep) * CoinStep;
}
