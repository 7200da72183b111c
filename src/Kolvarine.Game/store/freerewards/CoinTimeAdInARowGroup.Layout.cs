/*
 * Builds the chain's view: a heading with the countdown, the row of cards, the hidden
 * endless-coins card, and two overlays. The fade panel and the spotlight exist once each and are
 * moved onto whichever card needs them, so they belong to no card for good.
 */
namespace Kolvarine.Game.Store;

partial class CoinTimeAdInARowGroup
{
    const string SpotlightClip = "F_reward1";

    static readonly Vector2 rowHome = new(0, -50);
    /// <summary>
    /// Shifts the row 640 to the left, which clears the right side for the endless-coins card, 616
    /// wide.
    /// </summary>
    static readonly Vector2 rowAside = new(-640, -50);
    static readonly PanelStyle doneLook = PanelStyles.Card with { Fill = Palette.Panel };
    static readonly PanelStyle currentLook = PanelStyles.Colored(Palette.Rare);
    static readonly PanelStyle lockedLook = PanelStyles.Card;

    readonly CountdownLabel time_text = new(TextStyles.Bold(28), "Resets in {0}");
    readonly AdCoinButton ad_coin_btn = new();
    CoinTimeAdInARowCard[] card_list = [];
    Element cards_trans = null!;
    Element fade_img = null!;
    Element spotlight = null!;
    Animator card_animator = null!;

    protected override Node Layout()
    {
        // The cards must exist before the next line gives the two coin cards their fixed pictures;
        // the chalk and box pictures come later, from Init.
        card_list = [.. Enumerable.Range(0, InARowData.StepCount).Select(index => new CoinTimeAdInARowCard(index, OnButtonClick))];
        (card_list[0].icon_img.Sprite, card_list[2].icon_img.Sprite) = ("Shop/coins1", "Shop/coins2");
        Panel well = Theme.Well(
            Theme.Row(12,
                Theme.LeftColumn(0, Theme.Heading("Daily Streak"), Theme.Quiet("Each video unlocks the next reward")),
                Theme.Spring(),
                Theme.Picture("UI/clock", 48),
                time_text.Wide(300).Aligned(Align.Start)).At(Anchor.TopEdge, 0, 6),
            ad_coin_btn.At(Anchor.Right, 0, rowHome.Y).Hidden(),
            cards_trans = Theme.Row(card_list).At(rowHome.X, rowHome.Y),
            fade_img = new Panel(new PanelStyle(Color.White, lockedLook.Radius)).Filling().Floating().Faded(0),
            Spotlight()).Sized(1304, 560);
        // Without clipping, the cards would stick out on the left once the row has slid aside.
        well.Clips = true;
        return well;
    }

    /// <summary>A golden frame that lands on the card whose turn has come.</summary>
    Element Spotlight()
    {
        ParticleEmitter sparks = Theme.Burst(Palette.Gold.Top);
        spotlight = new Panel(PanelStyles.Selection).Filling().Floating().Hidden().Holding(sparks);
        // The frame shrinks onto the card in 0.3 seconds, with the sparks set off just before it
        // lands, then holds until 0.9 and is gone by 1.3.
        card_animator = spotlight.Attach(new Animator(new Clip(SpotlightClip)
            .Scale(spotlight, (0, 1.15f), (0.3f, 1))
            .Alpha(spotlight, (0, 0), (0.3f, 1), (0.9f, 1), (1.3f, 0))
            .Call(0.25f, sparks.Play)));
        return spotlight;
    }
}
