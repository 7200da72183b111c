namespace Kolvarine.Game.LuckyShot;

/// <summary>Whether a rewarded ad is ready at one position. Each question is an analytics event, so the answer is kept a while.</summary>
public sealed class RewardADState(string ad_position, float check_wait = 30)
{
    bool isAdReady;

    /// <summary>Real seconds since start-up; 0 is never.</summary>
    float last_ad_check_time;

    public string ADPosition => ad_position;

    public bool IsAdReady
    {
        get
        {
            if (last_ad_check_time <= 0 || Time.Real > last_ad_check_time + check_wait)
                (isAdReady, last_ad_check_time) = (ZNTAADCustom.IsRewardReady(ad_position), Time.Real);
            return isAdReady;
        }
    }

    public void ResetCheckTime() => last_ad_check_time = 0;

    /// <summary>Plays the ad and tells whether it was watched to the end. Afterwards readiness is asked again.</summary>
    public void Show(Action<bool> callback) => ZNTAADCustom.ShowReward(ad_position, isComplete =>
    {
        ResetCheckTime();
        callback(isComplete);
    });
}
