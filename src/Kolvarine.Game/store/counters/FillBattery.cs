/*
 * Shows a current and a greatest value as text beside five bars; Layout builds the bars once, and
 * each Init retints them all.
 */
namespace Kolvarine.Game.Store;

/// <summary>A gauge of five bars that turns from red through amber to green as it fills.</summary>
public sealed class FillBattery : View
{
    const int Bars = 5;

    static readonly Color[] colors = [Palette.Danger.Top, Palette.Amber.Top, Palette.Primary.Top];

    Label prog_text = null!;
    Panel[] battery_images = [];

    public void Init(int current, int max)
    {
        prog_text.Text = max == 0 ? "0/0" : $"{current}/{max}";
        // Rounding up lights a bar for the least progress: 1 of 10 gives 0.5, so one bar. A max of
        // zero counts as full. Halving the count picks the colour: 1 is red, 2 and 3 amber, 4 and
        // 5 green.
        int lit = max == 0 ? Bars : (int)Math.Ceiling(Math.Clamp((double)Bars * current / max, 0, Bars));
        foreach ((int index, Panel bar) in battery_images.Index())
            bar.Tint = index < lit ? colors[lit / 2] : Color.Clear;
    }

    protected override Node Layout()
    {
        battery_images = [.. Enumerable.Range(0, Bars).Select(_ => new Panel(new PanelStyle(Color.White, 6)).Sized(20, 32))];
        return Theme.Pill(Theme.Row(12, Theme.Row(4, battery_images), prog_text = Theme.Small()));
    }
}
