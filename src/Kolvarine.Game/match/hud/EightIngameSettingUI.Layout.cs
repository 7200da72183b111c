/*
 * Builds the match screen's controls once as properties and arranges them in a single layer, with
 * the prize between the two players' heads.
 */
namespace Kolvarine.Game.Match;

partial class EightIngameSettingUI
{
    /// <summary>The header hangs just over the table whatever the screen's height, so it is placed from the middle.</summary>
    const float HeaderY = 463;

    /// <summary>
    /// Null until Layout runs, since Prize creates the label while building its column; text can be
    /// set only after that.
    /// </summary>
    Label prize_text = null!;

    public EightIngameSettingUI() => (Anchor, SortOrder) = (Anchor.Fill, CanvasOrder.Hud);

    public DragRotate drag_rotate { get; } = new();

    public PowerSlider power_slider { get; } = new();

    public CuePoint cue_point { get; } = new();

    public ChalkIngameSelectButton chalk_select_button { get; } = new();

    public GameTurnMessage turn_message { get; } = new();

    public UIHeadPlayer ui_player_one { get; } = new(isOnLeft: true);

    public UIHeadPlayer ui_player_two { get; } = new(isOnLeft: false);

    public PlayerTwoButton player_two_button { get; } = new();

    /// <summary>
    /// The heads pivot on their inner edges at -112 and 112, which leaves 224 units between them.
    /// The prize text is 176 wide, so 24 stay free on each side.
    /// </summary>
    protected override Node Layout() => Theme.Layer(
        player_two_button,
        drag_rotate,
        power_slider,
        cue_point,
        chalk_select_button,
        turn_message,
        Theme.IconButton("pause", ButtonKind.Secondary, OnPauseBtnClick).At(Anchor.Left, Theme.Gap, HeaderY),
        Prize().At(0, HeaderY),
        ui_player_one.Pivoted(1, 0.5f).At(-112, HeaderY),
        ui_player_two.Pivoted(0, 0.5f).At(112, HeaderY),
        new PotTypePlayer(),
        cue_point.cue_set_point_go);

    Element Prize() => Theme.Stack(
        Theme.Glow(230, Palette.Gold.Bottom.WithAlpha(0.28f)),
        Theme.Column(0, Theme.Picture("UI/coins", 76), prize_text = Theme.Gold(size: 42).Sized(176, 46)));
}
