/*
 * Builds the bar's picture: a rounded slot that clips a heat fill and a cue icon turned upright.
 * Layout runs once, from the constructor, and every later change of value comes through ShowPull,
 * which moves fill and icon by the same rate. The chevrons move apart from that, as Update raises
 * the fill's TileOffset.
 */
using SkiaSharp;

namespace Kolvarine.Game.Match;

partial class PowerBar
{
    /// <summary>How far the pointer moves from no power to full power.</summary>
    public const float Travel = 520;

    const float SlotWidth = 52;
    const float SlotLength = 564;
    const float TipRest = 10;

    Image fillVelImage = null!;
    AsyncImage iconImage = null!;

    void Layout()
    {
        fillVelImage = new FlowingFill { Fit = ImageFit.Stretch, FillFrom = FillFrom.Top };
        iconImage = new AsyncImage { Fit = ImageFit.Stretch }.Sized(SlotLength - 2 * TipRest, 50).Rotated(90);
        Element slot = new Element { Clips = true, ClipRadius = SlotWidth / 2 }.Sized(SlotWidth, SlotLength).Holding(
            fillVelImage.At(Anchor.Top).Sized(SlotWidth, Travel + TipRest),
            iconImage.At(Anchor.Top).Pivoted(1, 0.5f));
        Image frame = new("Match/Controls/power_frame");
        Size = frame.Size;
        Padding = (0, (frame.Size.Y - Travel) / 2);
        AddAll([frame.Floating(), slot.Floating()]);
        ShowPull(0);
    }

    /// <summary>
    /// At rate 0 the icon's Y is -10 and at rate 1 it is -530, which matches the fill's full height
    /// of Travel + TipRest.
    /// </summary>
    void ShowPull(float rate) => (fillVelImage.FillAmount, iconImage.Y) = (rate, -TipRest - rate * Travel);

    /// <summary>The heat of the pull, with chevrons that run down it. One repetition is the whole height.</summary>
    sealed class FlowingFill() : Image("Match/Controls/power_fill")
    {
        readonly Sprite chevron = "Match/Controls/power_flow";

        protected override void DrawPicture(Painter painter, Sprite picture, SKRect area)
        {
            base.DrawPicture(painter, picture, area);
            painter.Canvas.ClipRect(area);
            float step = chevron.Size.Y;
            // Starts up to one step above the area, so that no gap opens at the top while the rows
            // run down. With a height of 530, a step of 100 and an offset of 0.3, 159 wraps to 59
            // and the first row lies 41 above the area.
            for (float top = area.Top - step + Maths.Repeat(TileOffset * area.Height, step); top < area.Bottom; top += step)
                painter.DrawSprite(chevron, SKRect.Create(area.Left, top, area.Width, step));
        }
    }
}
