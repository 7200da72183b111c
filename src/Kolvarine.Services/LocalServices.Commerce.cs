/*
 * Provides the store and the ad services; those that depend on the network get a function that
 * reads Offline when called, so later changes reach them.
 */
namespace Kolvarine.Services;

partial class LocalServices
{
    public LocalStore Store { get; private set; } = null!;

    public LocalDisplayNetwork DisplayAds { get; private set; } = null!;

    void InstallStore() =>
        Host.Provide<IStoreBilling>(Store = new LocalStore(Path.Combine(Host.DataFolder, "store.db"), () => Offline));

    void InstallAds()
    {
        // Shared by both networks, so they take turns through one run of cards.
        var houseAds = new HouseAds();
        Host.Provide<IDisplayAdNetwork>(DisplayAds = new LocalDisplayNetwork(houseAds, () => Offline));
        Host.Provide<IVideoAdNetwork>(new LocalVideoNetwork(houseAds, () => Offline));
        Host.Provide<IAdMediation>(new LocalMediation());
        Host.Provide<IAdConsent>(new LocalAdConsent());
    }
}
