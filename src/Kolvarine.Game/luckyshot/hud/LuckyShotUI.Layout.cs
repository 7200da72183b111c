/*
 * Builds the HUD's tree and the objects that later change it. Layout makes one mark, icon, amount
 * and tick per ring and shares the same instances: lucky_ring and rewards_ui update them, while
 * Header only arranges them. It also pairs each sliding control with a mover. The fields assigned
 * here are null until Layout has run, so InitStatus and InitPosition depend on it.
 */
namespace Kolvarine.Game.LuckyShot;

partial class LuckyShotUI
{
    /// <summary>The header hangs just over the table, as in a match.</summary>
    const float HeaderY = 463;
    /// <summary>
    /// YOf gives this height to the hit point and mid_y to the wheel and the power bar.
    /// </summary>
    const float point_y = 320;
    const float mid_y = -100;
    const float MarkSide = 60;
    const float CellWidth = 200;
    const float CellHeight = 88;

    readonly Sprite[] icon_sprites = ["LuckyShot/icon_lucky", "LuckyShot/icon_golden"];

    Image icon = null!;
    Label mode_text = null!;
    Element controls = null!;
    LuckyImageRing lucky_ring = null!;
    LuckyRewardsUI rewards_ui = null!;
    RewardEffect rewardEffect = null!;

    public LuckyDragRotate drag_rotate { get; } = new();

    public LuckyPowerSlider power_slider { get; } = new();

    public LuckyCuePoint cue_point { get; } = new();

    protected override Node Layout()
    {
        Image[] marks = [.. Enumerable.Range(0, ApplicationModel.GoldenRingCount).Select(ring => Theme.Picture($"LuckyShot/mark_{ring}", MarkSide))];
        Image[] rewardIcons = [.. marks.Select(_ => Theme.Picture(null, 46))];
        Label[] amounts = [.. marks.Select(_ => Theme.Text("", 28).Sized(120, 34))];
        Element[] ticks = [.. marks.Select(_ => (Element)Theme.Picture("UI/tick", 44).Hidden())];
        lucky_ring = new LuckyImageRing(marks);
        rewards_ui = new LuckyRewardsUI(rewardIcons, amounts, ticks);

        controls = Theme.Layer(cue_point, drag_rotate, power_slider);
        // Both places start at zero; InitPosition must fill them in before a mover is used.
        movers.AddRange([.. new Element[] { cue_point, drag_rotate, power_slider }.Select(control => (new RectTransMover(control, default, default), control))]);
        // The large cue ball lies outside controls, so it does not slide with them and DoHide has
        // to hide it separately.
        return Theme.Layer(
            Header(marks, rewardIcons, amounts, ticks).At(0, HeaderY),
            controls,
            cue_point.drag_hit_point,
            rewardEffect = new RewardEffect());
    }

    Panel Header(Image[] marks, Image[] rewardIcons, Label[] amounts, Element[] ticks) => Theme.Pill(Theme.Row(
        icon = Theme.Picture(icon_sprites[0], 76),
        mode_text = Theme.Heading("Lucky Shot").Sized(250, 48),
        Theme.Row(18, [.. marks.Index().Select(mark => Theme.Well(Theme.Row(8,
            Theme.Stack(mark.Item, ticks[mark.Index]),
            Theme.Column(0, rewardIcons[mark.Index], amounts[mark.Index]))).Padded((14, 6)).Sized(CellWidth, CellHeight))])))
        .Padded((28, 10));
}
