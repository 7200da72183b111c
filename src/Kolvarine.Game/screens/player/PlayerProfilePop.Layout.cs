/*
 * Builds the profile page: the identity panel on the left, and on the right the record above the
 * shelves for rings, medals and cups. Layout assigns the labels, which Show fills later. The ring
 * cards and banners are fields, so they exist before Layout places them and before Init gives the
 * cards their tiers.
 */
namespace Kolvarine.Game.Screens;

partial class PlayerProfilePop
{
    const float ShelfWidth = 1180;

    /// <summary>
    /// One card for each entry of ringTierIdLst, six in all. The list is static, so it is ready
    /// before this initialiser runs; Init later pairs cards and ids by position.
    /// </summary>
    readonly RingCard[] ringCards = [.. ringTierIdLst.Select(_ => new RingCard(ringSide: 104, width: 156))];
    readonly RoleExp roleExp = new(width: 420, starSide: 84);
    readonly RoleIcon roleIcon = new(side: 300);
    readonly LeagueMedalsBanner league_medals_banner = new();
    readonly PoolPassCupBanner pool_pass_cup_banner = new(cardCount: 3, cardWidth: 156, cardHeight: 170);
    /// <summary>
    /// This label and those below are null until Layout has run.
    /// </summary>
    Label roleName = null!;
    Label rank = null!;
    Label earnings = null!;
    Label win = null!;
    Label win_percent = null!;
    Label win_in_arrow = null!;
    Label pot_ball = null!;

    /// <summary>
    /// Goes by a name that differs from the type's, so nameof would not give the same string.
    /// </summary>
    public PlayerProfilePop() => this.Named("PlayerProfile").With(new BottomShowPopAnimation());

    protected override Node Layout() => Theme.Page("Profile", CloseWithClick, extras: [],
    [
        Theme.Row(32,
            Identity().At(Anchor.FillHeight).Wide(540),
            Theme.Column(
                Record(),
                Shelf("Rings", Theme.Row(12, [.. ringCards, Theme.IconButton("next", ButtonKind.Secondary, OnRingsBtnClick).Named("Rings")])),
                Theme.Row(
                    Shelf("League medals", league_medals_banner).Growing(),
                    Shelf("Season cups", pool_pass_cup_banner).Growing()).Sized(ShelfWidth, 280))),
    ]);

    /// <summary>
    /// The name is shown with tags off, so markup in it stays plain text, and both name and rank
    /// are capped at 470 to fit the 540 wide panel.
    /// </summary>
    Panel Identity() => Theme.Panel(Theme.Column(28,
        Theme.Stack(roleIcon, Theme.IconButton("edit", ButtonKind.Secondary, OnEditBtnClick).Pinned(Anchor.BottomRight, -16, 16)),
        Theme.Column(4, roleName = Theme.Title().WithoutTags().AtMost(470), rank = Theme.Gold(size: 38).AtMost(470)),
        roleExp,
        Theme.Button("Level Rewards", ButtonKind.Primary, OnLevelChestBtnClick).WithIcon("UI/gift").Wide(440),
        new UIDCopyButton()));

    /// <summary>
    /// The winnings label must go on reading tags, since ShowRecord ends its text with a sprite
    /// tag.
    /// </summary>
    Column Record() => Theme.Column(16,
        Theme.Row(16,
            Theme.Fact("UI/coins", "Total winnings", earnings = Theme.Heading()).Growing(),
            Theme.Fact("UI/trophy", "Games won", win = Theme.Heading()).Growing()).Wide(ShelfWidth),
        Theme.Row(16,
            Theme.Fact("UI/target", "Win rate", win_percent = Theme.Heading()).Growing(),
            Theme.Fact("UI/star_gold", "Win streak", win_in_arrow = Theme.Heading()).Growing(),
            Theme.Fact("UI/ball8", "Balls potted", pot_ball = Theme.Heading()).Growing()).Wide(ShelfWidth));

    /// <summary>
    /// The title keeps its own height and the content grows into the rest of the panel.
    /// </summary>
    static Panel Shelf(string title, Element content) =>
        Theme.Panel(Theme.Column(8, Theme.Strong(title).At(Anchor.Left), Theme.Stack(content).Growing()).Filling()).Wide(ShelfWidth);
}
