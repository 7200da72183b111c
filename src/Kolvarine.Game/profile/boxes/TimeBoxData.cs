namespace Kolvarine.Game.Profile;

/// <summary>A kind of victory box, which is won in a match and takes time to unlock.</summary>
public sealed class TimeBoxData : BoxData
{
    const int FreeSeconds = 15;
    const float SecondsPerCash = 3600;

    public TimeBoxData(
        int id, int grade, string gradeName, int type, int openTime, float[] coinRateRange,
        int[] cueNumberRange, int[] cueGradeList, float[] cueGradeRateList, int[][] cueGradePieceRangeList)
        : base(id, grade, gradeName, type, cueNumberRange, cueGradeList, cueGradeRateList, cueGradePieceRangeList)
    {
        (OpenTime, CoinRateRange) = (openTime, coinRateRange);
        coin_rate_range = new(coinRateRange[0], coinRateRange[1]);

        Log.Info($"box {Id} piece list max_rate {TotalWeight}");
        foreach (BoxCuePieceData data in cue_piece_data_list)
            Log.Info($"grade {data.Grade} RateRange {data.RateRange} PieceRange {data.PieceRange}");
    }

    /// <summary>The seconds it takes to unlock.</summary>
    public int OpenTime { get; }

    public float[] CoinRateRange { get; }

    public Range<float> coin_rate_range { get; }

    /// <summary>The price of opening now: one cash for each hour begun.</summary>
    public int GetUnlockCash(int unlock_rest) => unlock_rest <= FreeSeconds ? 0 : (int)MathF.Ceiling(unlock_rest / SecondsPerCash);

    public int DrawCoins(TierData tier) => (int)MathF.Ceiling(Rng.Range(coin_rate_range.min, coin_rate_range.max) * tier.box_coin_base);
}
