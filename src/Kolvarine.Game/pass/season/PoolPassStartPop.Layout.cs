/*
 * Builds two layers, the announcement and the badge above it. They are siblings because the
 * entrance animation takes them separately, as the badge to move and the group to fade. The labels
 * and cards stay empty until beforeShow fills them.
 */
namespace Kolvarine.Game.Pass;

partial class PoolPassStartPop
{
    Element announcement = null!;
    PassBadge badge = null!;
    Label title = null!;
    Label time_rest = null!;
    PoolPassRewardItemDesc cue_desc = null!;
    PoolPassRewardItemDesc avatar_desc = null!;

    protected override Node Layout() => Theme.Layer(
        announcement = Theme.Layer(
            PassTheme.SeasonBackdrop(),
            Theme.Column(8, Theme.Outlined("A new season has begun", 40), Theme.Ribbon(title = Theme.Title().WithoutTags(), 1000)).At(0, 370),
            Theme.Row(600,
                Prize(cue_desc = new(RewardTypes.Cue, 300, 400), "Season cue").Rotated(4),
                Prize(avatar_desc = new(RewardTypes.Avatar, 300, 400), "Season avatar").Rotated(-4)).At(0, -40),
            Theme.Column(Theme.Pill(time_rest = PassTheme.Clock(36)), Theme.Button("Let's go", ButtonKind.Primary, CloseWithClick)).At(0, -380)),
        badge = new PassBadge(480));

    /// <summary>
    /// Takes the card as a plain Element; the typed reference kept in the field at the call is what
    /// InitItem is later called on.
    /// </summary>
    static Element Prize(Element card, string caption) =>
        Theme.Column(12, card.Holding(Theme.Tag("FREE", Palette.Primary).Pinned(Anchor.Top)), Theme.Outlined(caption, 36));
}
