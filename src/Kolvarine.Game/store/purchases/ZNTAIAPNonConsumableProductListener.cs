namespace Kolvarine.Game.Store;

/// <summary>Keeps the ads in line with whether the store says that either remove-ads product is owned.</summary>
public sealed class ZNTAIAPNonConsumableProductListener : Component
{
    static readonly string[] removeAdsIds = [ProductIds.RemoveAds, ProductIds.RemoveAdsFavor];

    readonly bool[] removeAdsStatus = new bool[removeAdsIds.Length];

    public void OnStart() => Array.Clear(removeAdsStatus);

    public void OnNotify(StoreProduct product, bool isOwned)
    {
        if (Array.IndexOf(removeAdsIds, product.Id) is >= 0 and var index)
            removeAdsStatus[index] = isOwned;
    }

    public void OnEnd() => resetRemoveAds();

    public void FreshOwnedList() => resetRemoveAds();

    void resetRemoveAds()
    {
        ZNTAADManager ads = ZNTAADManager.Instance;
        bool owned = removeAdsStatus.Contains(true);
        if (owned && !ads.AdRemoved)
        {
            ads.RemoveAds();
            EventManager.OnNoAdStatusChange();
        }
        else if (!owned && ads.AdRemoved)
        {
            // A refund brings the ads back at the next start, not in the middle of a run.
            Prefs.SetInt(ZNTAADManager.AdRemovedKey, 0);
        }
    }
}
