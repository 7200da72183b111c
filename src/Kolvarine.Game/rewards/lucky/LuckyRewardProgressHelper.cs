/*
 * Decides which lucky reward to offer and keeps the current offer beside the saved record.
 * MakeOffer stamps the record, draws a reward through Weights and wraps it in dataHelper;
 * RemoveOffer clears both again. The weights depend on the last game's two flags, the player's
 * balances and the cash spent on the marked day. Weights does not check which day that is, so
 * RollDayMark has to run first for an earlier day's spending to stop counting.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>Holds the saved record in memory, and weighs the next offer by the player's situation.</summary>
public sealed class LuckyRewardProgressHelper
{
    const int WellOffCash = 100;
    const int FewChalks = 3;

    public LuckyRewardProgressHelper(LuckyRewardProgress? saved)
    {
        // A record without an offer is still kept, because its day mark and cash count go on
        // shaping the weights.
        progress = saved;
        if (saved?.RewardData is not { } offer)
            return;

        dataHelper = new(offer);
        Log.Info($"LuckyReward progress {Json.Write(saved)}");
    }

    /// <summary>Null until the first offer.</summary>
    public LuckyRewardProgress? progress { get; private set; }

    public LuckyRewardDataHelper? dataHelper { get; private set; }

    public bool lastGameResult { get; set; }

    public bool lastGameUseNoDefaultChalk { get; set; }

    static int Today => (int)(TimeUtils.UTCCurrent() / FormatTime.Day);

    /// <summary>Starts the count of cash spent again if it is another day's.</summary>
    public void RollDayMark()
    {
        if (progress is not null && progress.MarkDay != Today)
            (progress.MarkDay, progress.MarkDayCashCost) = (Today, 0);
    }

    public void MakeOffer()
    {
        // An existing record keeps its cash count; only the time stamp, the auto-show flag and the
        // reward are replaced.
        progress ??= new() { MarkDay = Today };
        (progress.RewardTimeStamp, progress.IsAutoShowed) = (TimeUtils.UTCCurrent(), false);
        progress.RewardData = generateLuckyRewardData();
        dataHelper = new(progress.RewardData);
        Log.Info($"luckyreward generate new reward {Json.Write(progress)}");
    }

    /// <summary>
    /// Leaves the time stamp and the day's cash count in place, so the record still tells when the
    /// last offer was made.
    /// </summary>
    public void RemoveOffer()
    {
        progress?.RewardData = null;
        dataHelper = null;
    }

    /// <summary>The weight of each <see cref="LuckyRewardType"/>, in its order.</summary>
    public int[] Weights()
    {
        int topFee = ApplicationModel.GetTierData(ApplicationModel.GetLastUnlockTierId()).cost;
        int coin = (lastGameResult ? 20 : 35) - (ApplicationModel.GetCurrentCoin() > 2 * topFee ? 5 : 0);
        // Gives 25 or 5, less 5 for a player with 100 cash or more, so it can fall to 0. Without a
        // record the comparison with null is false and the base is 5.
        int cash = (progress?.MarkDayCashCost >= 1 ? 25 : 5) - (ApplicationModel.GetCurrentCash() >= WellOffCash ? 5 : 0);
        int chalk = (lastGameUseNoDefaultChalk ? 45 : 40) + (ApplicationModel.GetChalkCount() < FewChalks ? 5 : 0);
        const int Chest = 5;
        const int CuePiece = 30;
        return [coin, cash, Chest, chalk, CuePiece];
    }

    LuckyRewardData generateLuckyRewardData()
    {
        int[] w = Weights();
        int total = w.Sum();
        int draw = Rng.Range(0, total);
        Log.Info($"luckyreward coin({w[0]})+cash({w[1]})+chest({w[2]})+chalk({w[3]})+cue({w[4]})=total({total})(random {draw})");
        // Walks the weights until the draw falls inside one, which needs a draw below the total.
        // With weights 35, 0, 5, 40, 30 a draw of 37 leaves 2 after coin, passes cash because its
        // weight is 0, and stops at chest.
        int kind = 0;
        while (draw >= w[kind])
            draw -= w[kind++];

        return LuckyRewardDraw.Of((LuckyRewardType)kind);
    }
}
