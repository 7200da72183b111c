/*
 * Lays out the purchase popup: the season's poster beside a column with a scrolling grid of
 * rewards above two offer cards. Each offer card reads its price at once and hands the same Offer
 * to Buy when pressed, so basic and elite must be set before Layout runs.
 */
namespace Kolvarine.Game.Pass;

partial class PoolPassBuyPop
{
    const float OffersWidth = 976;
    /// <summary>
    /// RewardCard takes this gap off RewardRowHeight, so a card and one gap together make up
    /// exactly one row.
    /// </summary>
    const float RewardGap = 16;

    Dialog dialog = null!;
    PassBadge badge = null!;
    Label title = null!;
    Label time_rest = null!;
    Label level = null!;
    Label pitch = null!;
    ScrollView scroll = null!;
    Grid rewardGrid = null!;

    protected override Node Layout()
    {
        rewardGrid = new Grid(RewardsPerRow) { Gap = RewardGap, LastRow = Align.Start }.At(Anchor.TopLeft, 26, -RewardGap);
        dialog = Theme.Dialog("", CloseWithClick,
        [
            Theme.Row(Poster(), Theme.Column(16,
                Theme.Row(12, PassTheme.RankShield(level = Theme.Outlined(), 64), Theme.Strong("Waiting for you at your rank")),
                Theme.Well(scroll = Theme.Scroll(Theme.Stack(rewardGrid)).Filling()).Padded(0).Sized(OffersWidth, 216),
                Theme.Row(OfferCard(basic, "Premium", Palette.Secondary), OfferCard(elite, "Elite", Palette.Rare)).Spaced((0, 8, 0, 0)))),
        ]).Accented(Palette.Amber);
        // This label belongs to the dialog, so it can only be taken once the dialog is built.
        title = dialog.Title.WithoutTags();
        return Theme.Layer(dialog, badge = new PassBadge(400));
    }

    /// <summary>
    /// Promises only what the flags confirm: an avatar without a cue gives the third text, and
    /// neither gives the plain one.
    /// </summary>
    static string Pitch(bool hasCue, bool hasAvatar) => (hasCue, hasAvatar) switch
    {
        (true, true) => "A second track of rewards, with a cue and an avatar of its own.",
        (true, false) => "A second track of rewards, with a cue of its own.",
        (false, true) => "A second track of rewards, with an avatar of its own.",
        _ => "A second track of rewards.",
    };

    static PoolPassRewardItemDesc RewardCard(string type) => new(type, 172, RewardRowHeight - RewardGap);

    /// <summary>The season's picture, with room at the top for the badge.</summary>
    Element Poster() => Theme.Well(
        PassTheme.SeasonBackdrop(PanelStyles.Well.Radius),
        Theme.Column(20,
            Theme.Heading("Get the most\nout of the season"),
            pitch = Theme.Body(Pitch(hasCue: true, hasAvatar: true)).Wrapped(480),
            Theme.Pill(time_rest = PassTheme.Clock())).At(Anchor.Bottom, 0, 12)).Wide(560).At(Anchor.FillHeight);

    Element OfferCard(Offer offer, string name, Gradient fill)
    {
        var price = new IapPriceFreshTool();
        price.SetIap(offer.ProductId, offer.Price);
        // Two cards with one Theme.Gap between them add up to OffersWidth, the width of the reward
        // well above.
        return Theme.Card(fill,
            Theme.Column(8, Theme.Heading(name), PassTheme.LevelPerks(offer.Level, 46)).At(Anchor.Top),
            Theme.BuyButton(price, () => Buy(offer)).Named($"Buy {name}").At(Anchor.Bottom))
            .Padded((Theme.Gap, 16, Theme.Gap, 20)).Sized((OffersWidth - Theme.Gap) / 2, 432);
    }
}
