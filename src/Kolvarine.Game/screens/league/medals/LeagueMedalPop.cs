/*
 * Builds one card per league in Init and keeps them for every later Show, which only refreshes
 * their counts.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The medals won in each league.</summary>
public sealed partial class LeagueMedalPop : UIPopBase
{
    const float CardPitch = 310;

    readonly List<LeagueMedalCard> medal_cards = [];

    public override void Init()
    {
        base.Init();
        foreach (LeagueData league in ApplicationModel.GetAllLeagueDatas())
        {
            // Added to the scroll before its Init, which needs the card's pictures.
            LeagueMedalCard card = scroll.Content.Add(new LeagueMedalCard().Wide(CardPitch));
            card.Init(league);
            medal_cards.Add(card);
        }
    }

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        // Medals may have been won since the last showing.
        medal_cards.ForEach(card => card.UpdataStatus());
    }
}
