/*
 * Paints a pill as the track and a second, glossier pill over its left part, as wide as the value
 * asks, with the label as a child.
 */
using SkiaSharp;

namespace Kolvarine.Game.Theming;

/// <summary>A rounded bar with an optional text on it.</summary>
public sealed class ProgressBar : Panel
{
    const float Rim = 3;

    PanelStyle filled = PanelStyles.Pill;

    public ProgressBar(Gradient fill, float height) : base(PanelStyles.Pill)
    {
        (Fill, Height) = (fill, height);
        // Text is two thirds of the height but at least 22, so a 32-high bar gets 22, not 21.1.
        Label = Add(Theme.Outlined("", MathF.Max(22, height * 0.66f)).At(Anchor.FillWidth).Spaced((8, 0)));
    }

    public Label Label { get; }

    /// <summary>From 0 to 1; anything else is held within that.</summary>
    public float Value { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); }

    public Gradient Fill { get => filled.Fill; set => filled = new PanelStyle(value, PanelStyle.Round) { Gloss = 0.35f }; }

    public void Set(float value, string text) => (Value, Label.Text) = (value, text);

    protected override void Draw(Painter painter, SKRect area)
    {
        base.Draw(painter, area);
        area.Inflate(-Rim, -Rim);
        // Never narrower than high, so the round ends keep their shape: 0.05 of 294 by 26 gives
        // 26, not 14.7.
        if (Value > 0)
            Paint(painter, area with { Right = area.Left + MathF.Max(area.Height, area.Width * Value) }, filled);
    }
}
