/*
 * Shows one card for each surprise box in a single row. The same card objects serve the whole life
 * of the pop: Layout places them, Init prepares them once, and Show has them update their status
 * again whenever the pop opens.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>The three surprise boxes side by side.</summary>
public sealed class SurpriseBoxShowPop : UIPopBase
{
    /// <summary>
    /// Layout hands this array straight to the row, so its order is also the order of the cards on
    /// screen.
    /// </summary>
    readonly SurpriseBoxCard[] cards = [new(ItemIds.SurpriseBoxS), new(ItemIds.SurpriseBoxSS), new(ItemIds.SurpriseBoxSSS)];

    public SurpriseBoxShowPop() => Attach(new NormalPopAnimation());

    public override void Init()
    {
        base.Init();
        Array.ForEach(cards, card => card.Init());
    }

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        Array.ForEach(cards, card => card.UpdateStatus());
    }

    public void OnBackBtnClick() => CloseWithClick();

    protected override Node Layout() => Theme.Dialog("Surprise Boxes", OnBackBtnClick, [Theme.Row(cards)]).Accented(Palette.Rare);
}
