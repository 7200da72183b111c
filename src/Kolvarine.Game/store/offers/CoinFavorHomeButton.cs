/*
 * Mirrors the coin offer's state in one tile. OnEnable and a purchase run iniStatus, which snaps
 * the tile to rest and reads the offer afresh. A restarted offer runs firstShow instead: the tile
 * pops up near mid-screen, FlyHome carries it to its place, and the last tween hands back to
 * iniStatus. Both ways go through Present, which first kills whatever tween is still running.
 */
namespace Kolvarine.Game.Store;

/// <summary>The coin offer's tile on the home screen. It keeps its place while there is no offer, and flies in when one starts.</summary>
public sealed class CoinFavorHomeButton : View
{
    const float FlightLift = 100;
    const float HoverSeconds = 0.3f;
    const float FlightSeconds = 0.36f;

    static readonly Vector2 restingPivot = new(0.96f, 0.5f);
    static readonly Vector2 middle = new(0.5f);

    readonly OfferCountdown countdown = new("{0}", 24);
    Button tile = null!;
    Image offerImage = null!;
    int favor_type;
    string iap_id = "";

    /// <summary>The position at which the tile, held by its resting pivot, fills its place.</summary>
    Vector2 show_pos => (restingPivot - middle) * tile.Size;

    public void OnBuyBtnClick()
    {
        PopupManager.Instance.ShowPop(nameof(IapBuyPop), new() { ["iap_id"] = iap_id });
        SoundPlayer.PlayClick();
        LogManager.LogIapBuyPopShow(CoinOffer.AnalyticsName(favor_type));
    }

    protected override void OnEnable()
    {
        iniStatus();
        EventManager.OnCoinFavorBuyEvent += iniStatus;
        EventManager.OnCoinFavorResetEvent += firstShow;
    }

    protected override void OnDisable()
    {
        EventManager.OnCoinFavorBuyEvent -= iniStatus;
        EventManager.OnCoinFavorResetEvent -= firstShow;
    }

    protected override Node Layout() => tile = Theme.Tile("Shop/offer0", countdown, OnBuyBtnClick,
        Theme.Tag("SALE", Palette.Danger).Pinned(Anchor.Top, 0, -4)).Named("Offer");

    protected override void Awake() => offerImage = tile.FindAll<Image>().First();

    /// <summary>
    /// A purchase during the flight also lands here, so the pivot, scale, position and sort order
    /// that the flight changes are put back.
    /// </summary>
    void iniStatus()
    {
        bool running = ApplicationModel.IsCoinFavorTime();
        iap_id = running ? ApplicationModel.GetCoinFavorIapId() : "";
        Present(visible: running, touchable: running);
        (tile.Pivot, tile.Scale, tile.Position, tile.SortOrder) = (restingPivot, 1, show_pos, null);
    }

    /// <summary>
    /// Hides by transparency rather than by deactivating, because OnDisable would drop the event
    /// handlers and the tile would miss the restart.
    /// </summary>
    void Present(bool visible, bool touchable)
    {
        tile.KillTweens();
        (Alpha, IgnoresPointer, countdown.Enabled) = (visible ? 1 : 0, !touchable, visible);
        favor_type = ApplicationModel.GetCoinFavorType();
        offerImage.Sprite = CoinOffer.Picture(favor_type);
    }

    /// <summary>The flight starts where the dialog that restarted the offer has just shrunk away.</summary>
    void firstShow()
    {
        // Taps stay off until iniStatus ends the flight, since iap_id is not read again before
        // then.
        Present(visible: true, touchable: false);
        (tile.Pivot, tile.Scale) = (middle, 0.4f);
        tile.CanvasPosition = Screen.CanvasSize / 2 + new Vector2(0, FlightLift);
        tile.SortOrder = CanvasOrder.Pops - 1;
        tile.ScaleTo(1.25f, 0.25f).Eased(Ease.OutBack).OnComplete(FlyHome);
    }

    void FlyHome()
    {
        tile.TweenValue(0, 1, 0.2f, share => tile.Pivot = Vector2.Lerp(middle, restingPivot, share)).Delayed(HoverSeconds);
        // Ends together with the move: 0.36 + 0.3 and 0.3 + 0.36 seconds both come to 0.66.
        tile.ScaleTo(0.92f, 0.3f).Delayed(FlightSeconds);
        // With the pivot at 0.96, a tile 200 wide rests at X (0.96 - 0.5) * 200 = 92, while Y is
        // 0.
        tile.MoveXTo(show_pos.X, FlightSeconds).Eased(Ease.OutSine).Delayed(HoverSeconds);
        tile.MoveYTo(show_pos.Y, FlightSeconds).Eased(Ease.OutBack).Delayed(HoverSeconds)
            .OnComplete(() => tile.ScaleTo(1, 0.25f).Eased(Ease.OutBack).OnComplete(iniStatus));
    }
}
