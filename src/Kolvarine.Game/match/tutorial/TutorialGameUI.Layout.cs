/*
 * Makes the five tip bubbles, lays them out hidden and places the two that point at controls.
 * Three have fixed places under the header. The drag and spin tips each sit in a stack of their
 * own, which Beside pins next to the control when the tip is due.
 */
namespace Kolvarine.Game.Match;

partial class TutorialGameUI
{
    /// <summary>Just under the player panels.</summary>
    const float HeaderFoot = 408;

    readonly TipBubble hitTargetTips = new("These are your balls.\nAlways hit one of them first!", Anchor.Top);
    readonly TipBubble hitEighTips = new("Only the 8-ball is left.\nPot it to win!", Anchor.Top);
    readonly TipBubble dragRotateTips = new("Drag this wheel\nto fine-tune your aim.", Anchor.Left);
    readonly TipBubble spinChangeTips = new("Tap here to put spin\non the cue ball.", Anchor.Left);
    readonly TipBubble changeSideTips = new("You can move the power bar\nto the other side in here.", Anchor.Point(0.1f, 1));

    public TutorialGameUI() => (Anchor, SortOrder) = (Anchor.Fill, CanvasOrder.Hud + 1);

    protected override Node Layout() => Theme.Layer(
        hitTargetTips.At(-400, HeaderFoot).Hidden(),
        hitEighTips.At(-280, HeaderFoot).Hidden(),
        Theme.Stack(dragRotateTips.Floating().Hidden()),
        Theme.Stack(spinChangeTips.Floating().Hidden()),
        changeSideTips.At(Anchor.Left, 68, HeaderFoot).Hidden());

    /// <summary>Hangs a tip on the place that a control on the wheel's side is sliding to, facing the table.</summary>
    static TipBubble Beside(Element control, TipBubble tip)
    {
        // The wheel's side is opposite the power bar, so a bar on the right puts these controls on
        // the left.
        bool isOnLeft = ApplicationModel.IsPowerBarRight;
        var sides = SideOffsets.For(ApplicationModel.IsPowerBarRight);
        // Moves the tip's own stack, taking the resting offset from SideOffsets because the
        // control itself may still be sliding.
        tip.ParentElement!.Pinned(control.Anchor, isOnLeft ? sides.Left : sides.Right, control.Y);
        tip.Pivoted(isOnLeft ? -0.03f : 1.03f, 0.5f).At(isOnLeft ? 50 : -60, 0);
        // The tail is built on the left edge; a scale of -1 puts it on the right. Only the frame
        // is flipped, so the text stays readable.
        tip.Frame.ScaleXY = new Vector2(isOnLeft ? 1 : -1, 1);
        return tip;
    }
}
