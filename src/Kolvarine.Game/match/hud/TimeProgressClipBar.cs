namespace Kolvarine.Game.Match;

/// <summary>The turn clock on a portrait: a shade that sweeps over it, a ring that shortens, and a count from ten at the end.</summary>
public sealed class TimeProgressClipBar(float side) : View
{
    /// <summary>On a clock this long, the count-down takes the last third of the sweep.</summary>
    public const float ReferenceSeconds = 38;

    const float OneThird38 = ReferenceSeconds / 3;
    const int CountFrom = 10;

    Image fill_image = null!;
    Image ring = null!;
    Label numText = null!;
    int restNumber;

    /// <summary>The share of the portrait that the shade covers.</summary>
    public float value => fill_image.FillAmount;

    /// <param name="current">The seconds left.</param>
    /// <param name="max">The clock's whole length.</param>
    public void SetValue(float current, float max)
    {
        float steps = current / GameTimer.CountDownSeconds * CountFrom;
        int number = (int)MathF.Ceiling(steps);
        bool counts = max > 0 && number is >= 1 and <= CountFrom;
        float pulse = counts ? MathF.Min(MathF.Pow(steps + 1 - number, 2), 1) : 0;

        fitValue(Sweep(current, max), pulse);
        fitRestNum(counts, number, pulse);
    }

    protected override Node Layout() => Theme.Stack(
        fill_image = Radial("Match/clock_shade", FillFrom.TopClockwise, side),
        ring = Radial("Match/clock_ring", FillFrom.TopAnticlockwise, side * 1.16f),
        numText = Theme.Outlined(size: side * 0.55f));

    static Image Radial(Sprite sprite, FillFrom from, float side) => new Image(sprite) { FillFrom = from }.Sized(side);

    static float Sweep(float current, float max)
    {
        const float countDown = GameTimer.CountDownSeconds;
        if (current <= 0 || max <= 0)
            return current <= 0 ? 1 : 0;

        float atCountDown = 1 - OneThird38 / max;
        return current > countDown ? (max - current) * atCountDown / (max - countDown) : float.Lerp(1, atCountDown, current / countDown);
    }

    void fitValue(float val, float restR)
    {
        fill_image.FillAmount = val;
        fill_image.Tint = new Color(0.3f * restR, 0, 0, 0.4f + 0.3f * restR);
        ring.FillAmount = 1 - val;
        ring.Tint = val < 0.55f ? Palette.Primary.Top : val < 0.82f ? Palette.Amber.Top : Palette.Danger.Bottom;
    }

    void fitRestNum(bool showNum, int restNum, float restR)
    {
        int shown = showNum ? restNum : 0;
        if (shown != restNumber)
            (restNumber, numText.Text) = (shown, showNum ? restNum.ToString() : "");
        numText.Scale = 0.8f + 0.4f * restR;
    }
}
