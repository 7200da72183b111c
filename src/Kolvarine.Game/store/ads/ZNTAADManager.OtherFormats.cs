/*
 * Passes calls for the lesser ad formats to the back-end held in instance; without one they do
 * nothing or answer false. Readiness queries and shows of native ads and cross-promotion also go
 * through logAdEvent.
 */
namespace Kolvarine.Game.Store;

// Banners, native ads and cross-promotion. No screen of the game has a place for them.
partial class ZNTAADManager
{
    public void ShowBanner()
    {
        if (!AdRemoved)
            instance?.ShowBanner();
    }

    /// <summary>
    /// Not tied to AdRemoved, unlike ShowBanner, so a banner already on screen can still be hidden.
    /// </summary>
    public void HideBanner() => instance?.HideBanner();

    public void LoadNative() => instance?.LoadNative(NATIVE_DEFAULT);

    /// <summary>
    /// Logs the query, but the answer is a constant false, whatever the back-end says.
    /// </summary>
    public bool IsNativeAdReady(string position, string gameType = DefaultGameType)
    {
        logAdEvent(NATIVE_DEFAULT, position, "is_ready", gameType);
        return false;
    }

    public void ShowNative(string position, Node template)
    {
        // The show is logged only when an ad is ready, while the call below goes out either way.
        if (instance?.IsNativeReady(NATIVE_DEFAULT) == true)
            logAdEvent(NATIVE_DEFAULT, position, "show", DefaultGameType);

        if (!AdRemoved)
            instance?.ShowNative(template);
    }

    public void HideNative()
    {
        if (!AdRemoved)
            instance?.HideNative();
    }

    public bool IsCrossPromoReady(string position, string gameType = DefaultGameType)
    {
        logAdEvent(CROSS_PROMO, position, "is_ready", gameType);
        return instance?.IsCrossPromoReady() == true;
    }

    public void ShowCrossPromo(Node contrianer, string position, string gameType = DefaultGameType)
    {
        logAdEvent(CROSS_PROMO, position, "show", gameType);
        instance?.ShowCrossPromo(contrianer);
    }

    public void HideCrossPromo() => instance?.HideCrossPromo();
}
