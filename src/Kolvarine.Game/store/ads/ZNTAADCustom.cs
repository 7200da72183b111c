/*
 * Forwards requests from screens to the shared ZNTAADManager and gives a harmless answer when
 * there is none: false for readiness, nothing for a show. The one thing it keeps itself is the
 * routine that hides the banner, which ShowBanner and HideBanner both stop before they do their
 * own work.
 */
namespace Kolvarine.Game.Store;

/// <summary>What screens call to ask for an ad and to show it.</summary>
public static class ZNTAADCustom
{
    const float AdBreakSeconds = 0.7f;

    static Routine? hideBannerCoro;

    public static float hideBannerIntervals { get; set; } = 10;

    /// <summary>
    /// Looked up on each use instead of being stored, so a missing manager logs an error at each
    /// call.
    /// </summary>
    static ZNTAADManager? Manager
    {
        get
        {
            if (ZNTAADManager.Instance.Exists())
                return ZNTAADManager.Instance;

            Log.Error("Do Not Load ZNTAADManager!");
            return null;
        }
    }

    public static bool IsRewardReady(string position) => Manager?.IsRewardReady(position) ?? false;

    public static bool IsInterReady(string position)
    {
        if (Manager is not { } manager)
            return false;

        if (manager.AdRemoved)
            Log.Info("Inter AdRemoved");

        return manager.IsInterReady(position);
    }

    public static void ShowInter(string position, Action? interCallBack = null) =>
        Manager?.ShowInter(position, interCallBack, withAdBreak: false, AdBreakSeconds);

    /// <inheritdoc cref="ZNTAADManager.ShowReward(string, Action{bool}, string)"/>
    public static void ShowReward(string position, Action<bool>? callback)
    {
        if (Manager is { } manager)
            manager.ShowReward(position, callback);
        else
            callback?.Invoke(false);
    }

    public static void ShowBanner()
    {
        // The hiding loop has to end first, or its next round would take the new banner away.
        StopHidingBanner();
        Manager?.ShowBanner();
    }

    /// <summary>Hides the banner again and again, since one that is still loading would show when it arrives.</summary>
    public static void HideBanner()
    {
        // Ends an earlier loop, so repeated calls leave one running instead of piling up.
        StopHidingBanner();
        hideBannerCoro = DelayToInvoke.StartCoroutine(KeepBannerHidden());
    }

    static void StopHidingBanner()
    {
        if (hideBannerCoro is null)
            return;

        Log.Info("Stop HideBanner Animation");
        DelayToInvoke.StopCoroutine(ref hideBannerCoro);
    }

    static IEnumerator KeepBannerHidden()
    {
        // Has no end of its own; StopHidingBanner ends it.
        while (true)
        {
            Manager?.HideBanner();
            // Read anew in each round, so a changed interval counts from the next wait. With 10
            // the banner is hidden every ten seconds; with zero or less the loop yields null and
            // goes round again on the next frame.
            yield return hideBannerIntervals > 0 ? Wait.Seconds(hideBannerIntervals) : null;
        }
    }
}
