/*
 * Init makes one card for each tier in the model's list, and Show only refreshes their counts. A
 * tier added to that list after Init gets no card, and a second Init would add a second set.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The rings of every tier.</summary>
public sealed partial class RingsCollectPop : UIPopBase
{
    readonly List<RingCard> ring_cards = [];

    public override void Init()
    {
        base.Init();
        foreach (TierData tier in ApplicationModel.GetTierDataList())
        {
            RingCard card = NewCard();
            card.Init(tier.id);
            ring_cards.Add(card);
        }
    }

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        ring_cards.ForEach(card => card.UpdateData());
    }
}
