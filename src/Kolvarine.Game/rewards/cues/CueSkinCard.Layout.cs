/*
 * Builds the fixed parts of a cue card: the background, the cue with its name and rental time, the
 * piece bar with the stats, and two button slots. Each slot is a stack of the controls that may
 * appear in it, laid over one another, and the status code later turns on one of them or none. The
 * pass, tier and surprise buttons can be needed in either slot, so there is one of each per slot,
 * held in arrays indexed by LeftSlot and RightSlot. Prices and captions that depend on the cue are
 * left empty here and written when the status is set.
 */
namespace Kolvarine.Game.Rewards;

partial class CueSkinCard
{
    /// <summary>The card's height in the list, margins aside.</summary>
    public const float height = 250;

    // The row must fit the narrowest canvas, 1920 wide: cue, stats, two buttons and the gaps.
    const float CueWidth = 620;
    /// <summary>
    /// The widths add up to 620 + 380 + 2 × 300 = 1600. Four gaps of 28 and a margin of 28 at each
    /// end bring that to 1768, which leaves 152 of the 1920 for the spring. Check this sum before
    /// widening a column.
    /// </summary>
    const float ColumnGap = 28;
    const float StatsWidth = 380;
    const float SlotWidth = 300;
    const float ButtonHeight = 96;
    const float CardRadius = 26;

    /// <summary>
    /// Indexed by NormalBar, ReadyBar and MaxBar, so the order must match those constants.
    /// </summary>
    static readonly Gradient[] piece_prog_sprites = [Palette.Secondary, Palette.Primary, Palette.Gold];
    /// <summary>
    /// Indexed by LockedBadge, OwnedBadge and ReadyBadge. ShowBadge hides the image for the middle
    /// one, so the tick is set but not seen.
    /// </summary>
    static readonly string[] level_up_sprites = ["UI/lock", "UI/tick", "Icon/up"];

    readonly CueSkinGradeLock grade_lock = new(CueWidth);
    readonly CueSkinParamGroup param_group = new(pipWidth: 22);
    readonly GradeLabel grade_text = new(40);
    readonly IapPriceFreshTool buy_time_cost_text = new(36);
    CueDescBgImage bg_img = null!;
    Element select_go = null!;
    Label name_text = null!;
    Label level_text = null!;
    Element end_time_group = null!;
    Label end_time_text = null!;
    ProgressBar piece_prog_slider = null!;
    Image level_up_image = null!;
    /// <summary>
    /// Holds two buttons, one per slot, as do the tier and surprise arrays and their texts; a slot
    /// number used as an index must therefore be 0 or 1.
    /// </summary>
    ThemeButton[] poolpass_btn = [];
    ThemeButton[] surprise_btn = [];
    ThemeButton[] tier_btn = [];
    Label[] play_in_tier_text = [];
    Label[] get_surprise_text = [];
    TextButton buy_btn = null!;
    ThemeButton buy_time_btn = null!;
    TextButton upgrade_btn = null!;
    TextButton use_btn = null!;
    Element using_go = null!;
    Label buy_time_duration_text = null!;
    /// <summary>
    /// Lists the controls that Fill switches. A control stacked in the slot but missing from this
    /// array would stay visible under or over the chosen one.
    /// </summary>
    Element[] right_slot = [];
    Element[] left_slot = [];

    /// <summary>
    /// The cue's picture belongs to the lock view, which draws the grade lock with it.
    /// </summary>
    AsyncImage cue_skin => grade_lock.cue_skin_trans;

    /// <summary>
    /// Part of buy_btn, so it can be used only after Layout has run.
    /// </summary>
    Label buy_cost_text => buy_btn.Label;

    Label upgrade_cost_text => upgrade_btn.Label;

    Panel Layout()
    {
        // The labels are made before the buttons that wrap them, and kept, so the status code can
        // rewrite a caption without searching the button.
        play_in_tier_text = [WhereText(), WhereText()];
        get_surprise_text = [WhereText(), WhereText()];
        // The spread runs the query at once and in order, so the button at an index wraps the
        // label at the same index.
        tier_btn = [.. play_in_tier_text.Select(text => WhereButton("Go to tier", ButtonKind.Quiet, text, OnTierBtnClick))];
        surprise_btn = [.. get_surprise_text.Select(text => WhereButton("Surprise box", ButtonKind.Rare, text, OnSurpriseBtnClick))];
        poolpass_btn = [PassButton(), PassButton()];
        // The using_go panel is not a button: it takes the place of Use on the cue that is in use.
        right_slot =
        [
            using_go = Theme.Well(Theme.Row(12, Theme.Picture("UI/tick", 48), Theme.Heading("In Use"))).Padded(0).Sized(SlotWidth, ButtonHeight),
            use_btn = Theme.Button("Use", ButtonKind.Secondary, OnUseBtnClick).Sized(SlotWidth, ButtonHeight),
            buy_btn = Theme.Button("", ButtonKind.Primary, OnBuyBtnClick).Sized(SlotWidth, ButtonHeight).Named("Buy"),
            buy_time_btn = new ThemeButton(ButtonKind.Primary,
                Theme.Column(2, buy_time_cost_text, buy_time_duration_text = Theme.Small()),
                OnBuyTimeBtnClick).Sized(SlotWidth, ButtonHeight).Named("Rent"),
            poolpass_btn[RightSlot], tier_btn[RightSlot], surprise_btn[RightSlot],
        ];
        // Upgrade exists only in this slot, because the right one is taken by Use or In Use
        // whenever the cue is owned.
        left_slot =
        [
            upgrade_btn = Theme.Button("", ButtonKind.Primary, OnUpgradeBtnClick).WithIcon("Icon/up").Sized(SlotWidth, ButtonHeight).Named("Upgrade"),
            poolpass_btn[LeftSlot], tier_btn[LeftSlot], surprise_btn[LeftSlot],
        ];

        // The background comes first and the selection frame last, so the frame lies over the
        // content. The name is capped at 620 - 240 = 380 to leave room for the grade and level
        // beside it. The bar is 380 - 64 = 316 wide, the stats column less the 52 picture and the
        // gap of 12.
        return Theme.Card(
            bg_img = new CueDescBgImage { CornerRadius = CardRadius }.Filling().Floating().Faded(0.35f),
            Theme.Row(ColumnGap,
                Theme.LeftColumn(10,
                    Theme.Row(14, grade_text, name_text = Theme.Heading().WithoutTags().AtMost(CueWidth - 240), Theme.Spring(), level_text = Theme.Strong())
                        .Wide(CueWidth),
                    grade_lock,
                    end_time_group = Theme.Row(10, Theme.Picture("UI/clock", 36), end_time_text = Theme.Strong())),
                Theme.LeftColumn(16,
                    Theme.Row(12,
                        Theme.Picture("UI/cue_piece", 52),
                        piece_prog_slider = Theme.Bar(Palette.Secondary, StatsWidth - 64, 44).Holding(
                            level_up_image = Theme.Picture(null, 56).Pinned(Anchor.Right, -4, 0))),
                    param_group).Wide(StatsWidth),
                Theme.Spring(),
                Theme.Stack(left_slot).Sized(SlotWidth, ButtonHeight),
                Theme.Stack(right_slot).Sized(SlotWidth, ButtonHeight)).Filling((28, 0)),
            select_go = new Panel(PanelStyles.Selection).Filling().Floating().Hidden()).Padded(0).Filling((0, 4));
    }

    ThemeButton PassButton() =>
        Theme.Button("Season Pass", ButtonKind.Gold, OnPoolPassBtnClick).WithIcon("UI/pass_point").Sized(SlotWidth, ButtonHeight);

    /// <summary>
    /// The caller passes in the label and keeps it; the button only gives it room, with 16 free at
    /// each side.
    /// </summary>
    static ThemeButton WhereButton(string name, ButtonKind kind, Label text, Action onClick) =>
        new ThemeButton(kind, text.Filling((16, 0)), onClick).Sized(SlotWidth, ButtonHeight).Named(name);

    /// <summary>These texts take their letters and boxes from the atlas of places where cues are got.</summary>
    static Label WhereText() => new("", TextStyles.Heavy(32) with { Atlas = GradeAtlas.Sources });
}
