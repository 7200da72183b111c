/*
 * Writes ownership of the product named RemoveAds to the ad-removed preference as 1 or 0, matching
 * by name and not by id. OnNotify and ZNTAIAPManager.ResetRemoveAds both go through Store.
 */
namespace Kolvarine.Game.Store;

public interface INonConsumableProductListener
{
    void OnNotify(StoreProduct product, bool isOwned);
}

/// <summary>The remove-ads rule of <see cref="ZNTAIAPManager"/>: it only writes the preference.</summary>
public sealed class RemoveAdsProductListener : Component, INonConsumableProductListener
{
    public const string ProductName = "RemoveAds";

    public static void Store(bool isOwned) => Prefs.SetInt(ZNTAADManager.AdRemovedKey, isOwned ? 1 : 0);

    public void OnNotify(StoreProduct product, bool isOwned)
    {
        if (product.Name == ProductName)
            Store(isOwned);
    }
}
