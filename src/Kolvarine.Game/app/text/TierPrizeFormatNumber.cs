namespace Kolvarine.Game.App;

/// <summary>A tier's prize in whole units: "12 000", "200k", "2M". While it has only ever held 0, its text is empty.</summary>
public sealed class TierPrizeFormatNumber(float number) : FormatNumber(number)
{
    static readonly FormatNumberUnit[] tier_prize_unit_lst =
    [
        new(1, "### ### ###"),
        new(k * 100, "###'0''0'k"),
        new(m, "###M"),
        new(b, "###B"),
        new(t, "###T"),
        new(q, "###Q"),
        new(e, "###E"),
    ];

    public override bool Change(float number) => Show(number, stepsPerUnit: 1);

    protected override void init() => (unit_lst, unit) = (tier_prize_unit_lst, tier_prize_unit_lst[0]);
}
