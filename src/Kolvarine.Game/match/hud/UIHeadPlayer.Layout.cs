/*
 * Builds one player's panel for either side of the screen, with isOnLeft deciding every mirrored
 * choice. The portrait with its clock goes to the Inner side and the chalk button to the Outer
 * one. The views kept in fields are those that the class updates during the match.
 */
namespace Kolvarine.Game.Match;

// The two panels mirror each other, with the portraits towards the prize.
partial class UIHeadPlayer
{
    const float PortraitSide = 116;

    readonly UINeedBallGroup need_ball_group = new(startsOnRight: isOnLeft);
    readonly TimeProgressClipBar time_progress_clip_bar = new(PortraitSide);
    readonly ChalkHeadButton chalk_head_btn = new();
    PlayerNormalDesc player_desc = null!;
    Element fade_canvas_group = null!;

    Anchor Inner => isOnLeft ? Anchor.Right : Anchor.Left;

    Anchor Outer => isOnLeft ? Anchor.Left : Anchor.Right;

    protected override Node Layout()
    {
        var icon = new AsyncImage();
        Image flag = Theme.Picture(null, 48, 32);
        Label name = Theme.Strong().Sized(296, 40).Aligned(isOnLeft ? Align.End : Align.Start);
        Label level = Theme.Small();
        // Being the local player follows from the side here, not from the is_player_one given to
        // Init.
        player_desc = new PlayerNormalDesc(name, icon, level, flag, is_self: isOnLeft);

        Column details = Theme.Column(2, Outward(12, name, flag, Theme.LevelStar(level, 54)), need_ball_group.At(Inner));
        return fade_canvas_group = new Panel(PanelStyles.Panel).Sized(692, PortraitSide).Holding(
            Outward(20, Theme.Portrait(icon, PortraitSide).Holding(time_progress_clip_bar.Floating()), details.At(0, 3)).At(Inner),
            chalk_head_btn.At(Outer).Spaced((Theme.Gap, 0)));
    }

    /// <summary>
    /// Callers list the nodes from the portrait outwards. On the left panel the portrait is at the
    /// right end, so portrait, details becomes details, portrait.
    /// </summary>
    Row Outward(float gap, params Node[] fromPortrait) => Theme.Row(gap, isOnLeft ? [.. fromPortrait.Reverse()] : fromPortrait);
}
