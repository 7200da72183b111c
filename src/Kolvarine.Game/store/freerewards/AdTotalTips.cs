/*
 * Adds up the idle coin and cash timers and the steps left in the daily chain, again at each
 * change event. At zero it turns transparent instead of inactive, so it stays subscribed and can
 * reappear.
 */
namespace Kolvarine.Game.Store;

/// <summary>A badge on its parent's top right corner that counts the free rewards waiting.</summary>
public sealed class AdTotalTips : View
{
    Badge num = null!;

    public AdTotalTips() => this.Pinned(Anchor.TopRight, -8, -8);

    /// <summary>Shown only while something is waiting.</summary>
    public Node? eff_go { get; init; }

    protected override void OnEnable()
    {
        Refresh();
        EventManager.OnAdTotalCountChangeEvent += Refresh;
    }

    protected override void OnDisable() => EventManager.OnAdTotalCountChangeEvent -= Refresh;

    protected override Node Layout() => num = new Badge("", Palette.Danger);

    static int OneIfIdle(string timerId) => ApplicationModel.GetMarkDurationTimer(timerId).HasAimTime ? 0 : 1;

    void Refresh()
    {
        InARowData chain = ApplicationModel.GetInArrowData();
        // Comes before the count, so that a chain due for its daily reset is not counted by
        // yesterday's step.
        ApplicationModel.CheckInArrowDataReset(chain);
        // With both timers idle and one of four steps taken, this is 1 + 1 + 4 - 1 = 5.
        int count = OneIfIdle(PrefKeys.SingleCoinTime) + OneIfIdle(PrefKeys.SingleCashTime) + InARowData.StepCount - chain.Index;
        (num.Text, Alpha) = (count.ToString(), count > 0 ? 1 : 0);
        eff_go?.Active = count > 0;
    }
}
