/*
 * Builds poses of overlays, shared widgets and the table view samples. After runs one action in
 * the started game and waits, and the wait decides which moment of an animation is caught. Display
 * puts bare elements straight into the current scene at the overlay order, for content that has no
 * pop of its own.
 */
using UIKit.Samples;

namespace Kolvarine.Driver.Gallery;

/// <summary>What covers every screen, the shared widgets and the table view's demonstration.</summary>
sealed class OverlayAlbum : Album
{
    protected override IEnumerable<Pose> Poses =>
    [
        After("SceneChangeAnimation", 0.3f, () => UIExtension.LoadScene(SceneType.MainScene)),
        After("PleaseWait", 0.7f, () => UIExtension.Instance!.FindAll<PleaseWait>(includeInactive: true).Single().Show()),
        After("NotReadyTips", 0.5f, UIExtension.ShowAdTips),
        After("RewardEffect", 0.6f, UIExtension.ShowGetCoin),
        After("RatingDialog", 0.5f, () => ZNTAStoreReview.RequestRating()),
        After("SaveFailedNotice", 0.6f, () =>
        {
            // The fault has to be in place before the coin is added, since that change causes the
            // save that fails and raises the notice.
            StorageFaults.Set(Prefs.FileName, StorageFault.DiskFull);
            ApplicationModel.AddCoin(1);
        }),
        After("Widgets", 0.6f, ShowWidgets),
        After("SampleTableView", 0.1f, () => Display(new SampleTableViewImplementation())),
        After("SampleGrid", 0.1f, () => Display(new SampleGridImplementation())),
    ];

    /// <summary>
    /// The action is stored and runs only when the pose is arranged, so it finds a running game.
    /// </summary>
    static Pose After(string name, float seconds, Action show) => new(name, game =>
    {
        show();
        game.Wait(seconds);
    });

    /// <summary>
    /// The order is set on what Add returns, lifting the element to the overlay level.
    /// </summary>
    static void Display(Element element) => SceneManager.Scene.Add(element).SortOrder = CanvasOrder.Overlays;

    static void ShowWidgets()
    {
        // Only this toggle is initialised as on; the other one in the row stays as constructed, so
        // the two states can be compared.
        var switchedOn = new SlideToggle();
        switchedOn.Init(true);
        (Image stake, Image pot) = (Theme.Picture("UI/coin", 96), Theme.Picture("UI/coins", 160));
        Display(Theme.Layer(
            Theme.Backdrop(),
            Theme.Dialog("Widgets", null,
            [
                new PopTab("Coins", "Cash", "Chalks"),
                Theme.Row(switchedOn, new SlideToggle(), new LoadingIdle()),
                new FillSlicedImage("UI/ribbon") { Fit = ImageFit.Sliced, Border = (200, 0), FillAmount = 0.6f }.Sized(900, 140),
                Theme.Row(500, stake, pot),
            ])));
        // Uses the same two images that were placed in the dialog as the ends of the flight, so it
        // comes after Display has added them to the scene. The pose's 0.6 seconds catch the coins
        // on their way.
        UIAnimation.CenterCoin(() => Theme.Picture("UI/coin", 40), stake, pot, instanceCnt: 20, propertyAddCnt: 1000);
    }
}
