/*
 * Lays out a member's row from left to right: state strip, rank, portrait with level, name and
 * flag, winnings, rewards. The other half fills these elements again for each member the row is
 * given.
 */
namespace Kolvarine.Game.Screens;

partial class LeagueRankCard
{
    /// <summary>
    /// Indexed by the data's RankState, so the order matters and the state must be from 0 to 2.
    /// </summary>
    static readonly PanelStyle[] rank_state_sprites =
        [PanelStyles.Pip(Palette.Primary), PanelStyles.Pip(Palette.Disabled), PanelStyles.Pip(Palette.Danger)];

    /// <summary>
    /// Pictures for the first three ranks, by index from 0; later ranks are written as numbers.
    /// </summary>
    static readonly string[] rank_sprites = ["League/Rank/1", "League/Rank/2", "League/Rank/3"];

    readonly LeagueRewardRow reward_root = new(iconSide: 64, textSize: 24);
    readonly AsyncImage player_icon = new();
    Panel rank_state = null!;
    Image rank_image = null!;
    Label rank_text = null!;
    Label lv_text = null!;
    Label name_text = null!;
    Image country_icon = null!;
    Label earns_text = null!;

    /// <summary>
    /// The constructor calls this after setting is_self, which picks the card's colour. Rank
    /// picture and number share one place, and ShowRank fills one of them.
    /// </summary>
    Panel Layout() => Theme.Card(is_self ? Palette.Secondary : Palette.Raised,
        Theme.Row(16,
            rank_state = new Panel(rank_state_sprites[1]).Sized(10, 88),
            Theme.Stack(rank_image = Theme.Picture(null, 88), rank_text = Theme.Heading()),
            Theme.Portrait(player_icon, 100).Holding(Theme.LevelStar(lv_text = Theme.Small(), 56).Pinned(Anchor.BottomRight, -2, 12)),
            Theme.LeftColumn(8,
                name_text = Theme.Strong().WithoutTags().AtMost(320),
                country_icon = Theme.Picture(null, 54, 36)).Padded((16, 0)).Growing(),
            earns_text = Theme.Gold(size: 40).Wide(230).Aligned(Align.End),
            Theme.Well(reward_root).Padded(0).Sized(330, 116)).Filling()).Padded((14, 0)).Filling((14, 2));
}
