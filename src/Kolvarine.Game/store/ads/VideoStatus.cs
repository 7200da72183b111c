namespace Kolvarine.Game.Store;

/// <summary>Whether a rewarded-ad button has an ad. Each question is an analytics event, so the answer is kept for a while.</summary>
public sealed class VideoStatus(string ad_position) : Component
{
    bool isAdReady;
    float last_ad_check_time;

    public string ADPosition => ad_position;

    public bool onEnaleCheck { get; init; }

    /// <summary>Real seconds for which an answer is kept.</summary>
    public float check_wait { get; init; } = 30;

    public bool IsAdReady
    {
        get
        {
            CheckIfStale();
            return isAdReady;
        }
    }

    public void ResetCheckTime() => last_ad_check_time = 0;

    protected override void OnEnable()
    {
        if (onEnaleCheck)
            CheckIfStale();
    }

    void CheckIfStale()
    {
        if (last_ad_check_time <= 0 || Time.Real > last_ad_check_time + check_wait)
            (isAdReady, last_ad_check_time) = (ZNTAADCustom.IsRewardReady(ad_position), Time.Real);
    }
}
