/*
 * Load drops the old banner and requests a new one, and OnLoaded keeps the result, reports it and
 * shows it at once. Show is therefore just another Load.
 */
namespace Kolvarine.Game.Store;

/// <summary>A banner of the display network. It is made anew each time and shows as soon as it has loaded.</summary>
public sealed class GgoBannerView(AdUnitInfo info) : AdUnit(info)
{
    const float TallScreenRatio = 1.85f;

    IDisplayAd? banner;

    public override bool CanShow => banner is not null;

    public override void Load()
    {
        banner?.Dispose();
        banner = null;
        // The cast keeps the division from being cut to a whole number. A 1080 by 1920 screen
        // gives 1.78 and the standard size; 1080 by 2400 gives 2.22 and the full-width one.
        BannerSize size = (float)Screen.Height / Screen.Width < TallScreenRatio ? BannerSize.Standard : BannerSize.AdaptiveFullWidth;
        GgoAdBroker.Network.LoadBanner(Info.Id, size, OnLoaded);
    }

    public override void Show() => Load();

    void OnLoaded(IDisplayAd? loaded, string? error)
    {
        banner = loaded;
        // On failure the banner stays null, and the error goes out with the notice.
        Notify(loaded is null ? AdNotice.LoadFailed : AdNotice.Loaded, error);
        loaded?.Show(new DisplayAdEvents
        {
            Opened = () => Notify(AdNotice.Clicked),
            Impression = () => Notify(AdNotice.Impression),
            Clicked = () => Notify(AdNotice.Clicked),
            Paid = (millionths, currency) => GgoAdBroker.ReportRevenue(millionths, currency, "banner"),
            Closed = () => Notify(AdNotice.Closed),
        });
    }
}
