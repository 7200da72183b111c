/*
 * Builds the panel in layers: shade, ball with grid and captions, marker, hint. The opening clip
 * fades the shade to 0.55 and lets the ball grow, and it plays whenever the panel is enabled.
 */
namespace Kolvarine.Game.Match;

partial class DragHitPoint
{
    const float CaptionDistance = range + 44;

    Image cueTrans = null!;
    Element hint = null!;

    protected override Node Layout()
    {
        // A light shade, so that the guide can be watched as the point moves.
        Panel shade = new Panel(new PanelStyle(Palette.Scrim)).Filling();
        Element ball = Theme.Stack(
            Theme.Glow(3 * range, Palette.Secondary.Top.WithAlpha(0.35f)),
            Theme.Picture("Match/Controls/cue_ball", 2 * range),
            Theme.Picture("Match/Controls/hit_grid", 2 * range),
            Theme.Outlined("Top spin").At(0, CaptionDistance),
            Theme.Outlined("Back spin").At(0, -CaptionDistance));
        // The marker is the ball's sibling, so the opening clip does not scale it, and it needs
        // the same bias, which SetPoint also adds.
        cueTrans = Theme.Picture("Match/Controls/hit_dot", 112).At(bias.X, bias.Y);
        hint = Theme.Pill(Theme.Text("Tap outside the ball when you are done", 26)).At(0, -CaptionDistance - 56);
        Clip opening = new Clip("open").Alpha(shade, (0, 0), (0.12f, 0.55f)).Scale(ball, (0, 0.85f), (0.16f, 1, Ease.OutBack));
        return Theme.Layer(shade, ball.At(bias.X, bias.Y), cueTrans, hint).With(new Animator(opening) { PlayOnEnable = opening.Name });
    }
}
