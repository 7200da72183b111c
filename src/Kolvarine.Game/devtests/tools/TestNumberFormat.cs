/*
 * Shows each sample amount and time raw and through the formatters, side by side in two grids.
 * Start makes a row of labels for each sample and keeps it with its formatters in numbers or
 * times. The panel's steps only scale the sample lists; the labels follow when fresh is set and
 * Update passes the new values to the same formatters. Rows and samples are matched by index, so
 * the lists must keep their order and length after Start.
 */
namespace Kolvarine.Game.DevTests;

/// <summary>Shows amounts and countdowns through the game's formatters, which rewrite a text only when it changes.</summary>
public sealed class TestNumberFormat : DevTool
{
    const float NumberFactor = 10;
    const int TimeFactor = 2;
    const float CellGap = 6;

    public Label example = Theme.Small();
    public Grid num_trans = new(3) { Gap = CellGap };
    public Grid time_trans = new(4) { Gap = CellGap };
    /// <summary>
    /// Floats, as the last amount is beyond the range of an int.
    /// </summary>
    public List<float> number_list = [0, 999, 12_345, 1_234_567, 2_500_000_000];
    public List<int> time_list = [0, 59, 3_600, 3_661, 90_061, 700_000];
    public bool fresh;

    /// <summary>
    /// Each formatted label has a formatter of its own, because Change reports whether that
    /// formatter's text is new.
    /// </summary>
    readonly List<(Label Raw, Label Number, Label Prize, FormatNumber NumberFormat, TierPrizeFormatNumber PrizeFormat)> numbers = [];
    readonly List<(Label Raw, Label Short, Label Short2, Label Long, FormatShortTime ShortFormat, FormatShortTime Short2Format, FormatTime LongFormat)> times = [];

    public override Element SceneTexts => Theme.Column(Theme.Gap, num_trans, time_trans);

    protected override IEnumerable<ToolSetting> DescribeSettings() =>
    [
        ToolSetting.Stepped(nameof(number_list), () => ToolSetting.Listed(number_list), ScaleNumbers),
        ToolSetting.Stepped(nameof(time_list), () => ToolSetting.Listed(time_list), ScaleTimes),
        ToolSetting.Switch(nameof(fresh), () => fresh, value => fresh = value),
    ];

    protected override void Start()
    {
        foreach (float number in number_list)
        {
            (FormatNumber plain, TierPrizeFormatNumber prize) = (new(number), new(number));
            // Arguments run from left to right, so the three copies fill one row of the
            // three-column grid; reordering them would swap the columns.
            numbers.Add((Copy(num_trans, $"{number}"), Copy(num_trans, plain.current), Copy(num_trans, prize.current), plain, prize));
        }

        foreach (int seconds in time_list)
        {
            (FormatShortTime short1, FormatShortTime short2, FormatTime full) = (new(seconds), new(seconds), new(seconds));
            times.Add((Copy(time_trans, $"{seconds}"), Copy(time_trans, short1.current), Copy(time_trans, short2.current),
                Copy(time_trans, full.current), short1, short2, full));
        }
    }

    protected override void Update()
    {
        if (!fresh)
            return;

        fresh = false;
        foreach (((Label raw, Label number, Label prize, FormatNumber numberFormat, TierPrizeFormatNumber prizeFormat), float value) in numbers.Zip(number_list))
        {
            raw.Text = $"{value}";
            // Change must come before current is read, so that the label gets the text for the new
            // value.
            Rewrite(number, numberFormat.Change(value), numberFormat.current);
            Rewrite(prize, prizeFormat.Change(value), prizeFormat.current);
        }

        foreach ((var time, int value) in times.Zip(time_list))
        {
            time.Raw.Text = $"{value}";
            Rewrite(time.Short, time.ShortFormat.Change(value), time.ShortFormat.current);
            Rewrite(time.Short2, time.Short2Format.Change(value), time.Short2Format.current);
            Rewrite(time.Long, time.LongFormat.Change(value), time.LongFormat.current);
        }
    }

    static void Rewrite(Label label, bool changed, string? text)
    {
        // An unchanged text is not assigned again; a null one is shown as empty.
        if (changed)
            label.Text = text ?? "";
    }

    /// <summary>
    /// The new label takes its style from example, which itself only serves as the pattern.
    /// </summary>
    Label Copy(Element parent, string? text) => parent.Add(new Label(text ?? "", example.Style));

    void ScaleNumbers(int step)
    {
        // Only the sign of the step counts: up turns 999 into 9990, down turns it into 99.9, and 0
        // stays 0.
        for (int i = 0; i < number_list.Count; i++)
            number_list[i] = step > 0 ? number_list[i] * NumberFactor : number_list[i] / NumberFactor;
    }

    void ScaleTimes(int step)
    {
        for (int i = 0; i < time_list.Count; i++)
            time_list[i] = step > 0 ? time_list[i] * TimeFactor : time_list[i] / TimeFactor;
    }
}
