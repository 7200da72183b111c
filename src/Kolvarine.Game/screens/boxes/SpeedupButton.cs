namespace Kolvarine.Game.Screens;

/// <summary>The rewarded-ad button beside a box's countdown. The countdown makes room for it while an ad is ready.</summary>
public sealed class SpeedupButton(Element timeRecttrans, Action onClick) : View
{
    const float ButtonWidth = 180;

    readonly VideoStatus videoStatus = new("victorybox_speedup");

    Element btnTrans = null!;

    public void TryShow()
    {
        videoStatus.ResetCheckTime();
        if (videoStatus.IsAdReady)
            initShowStatus();
        else
            initHideStatus();
    }

    public void Hide() => initHideStatus();

    public void initShowStatus() => (btnTrans.Active, timeRecttrans.X) = (true, -ButtonWidth / 2);

    public void initHideStatus() => (btnTrans.Active, timeRecttrans.X) = (false, 0);

    /// <param name="callback">Told whether the ad was watched to its end.</param>
    public void ShowReward(Action<bool> callback) => ZNTAADCustom.ShowReward(videoStatus.ADPosition, callback);

    protected override Node Layout() => Theme.Layer(
        timeRecttrans,
        btnTrans = Theme.Button("-1h", ButtonKind.Rare, onClick).WithIcon("Icon/video").Compact(ButtonWidth).At(Anchor.Right))
        .With(videoStatus);
}
