/*
 * Lays out the upgraded cue's card beside its level, piece bar and stats, with a stamp over the
 * panel and two buttons below. The stamp's clip sets the pace for the numbers: its named events
 * pass through animation_action to OnAnimation, which changes the level text and then starts the
 * markers on the new pips. The bar runs on its own tween, started together with the clip.
 */
namespace Kolvarine.Game.Rewards;

partial class CueLevelUpPop
{
    const string StampClip = "lv_up_show";
    const string LevelUpEvent = "lv_up";
    const string ParamUpEvent = "param_up";
    /// <summary>
    /// Shared by the stat pips and their markers; a marker is 4 wider, 34 against 30, so it covers
    /// the pip beneath.
    /// </summary>
    const float PipWidth = 30;
    const float BarWidth = 560;

    readonly BoxGetCard cue_card = new(300);
    readonly CueSkinParamGroup paramGroup = new(PipWidth);
    readonly AnimationAction animation_action = new();
    Animator level_up_animator = null!;
    Element level_up_go = null!;
    Element stamp = null!;
    ParticleEmitter sparks = null!;
    /// <summary>
    /// ParamUp adds its markers to this panel, at canvas positions taken from paramGroup.
    /// </summary>
    Element param_parent = null!;
    Label lv_text = null!;
    ProgressBar lv_slider = null!;

    public CueLevelUpPop()
    {
        Scrim = Palette.DeepScrim;
        Attach(new NormalPopAnimation());
    }

    Label piece_text => lv_slider.Label;

    protected override Node Layout() => Theme.Layer(
        Theme.Ribbon(Theme.Title("Cue Upgraded!")).At(0, 380),
        Theme.Row(72,
            Theme.Showcase(440, Palette.Gold.Top, cue_card),
            param_parent = Theme.Panel(Theme.LeftColumn(28,
                lv_text = Theme.Title(),
                Theme.Row(12, Theme.Picture("UI/cue_piece", 60), lv_slider = Theme.Bar(Palette.Primary, BarWidth, 50)),
                paramGroup)).Padded(40)).At(0, 20),
        level_up_go = LevelUpStamp().At(330, 250),
        Theme.Row(
            Theme.Button("Later", ButtonKind.Secondary, OnBackBtnClick),
            Theme.Button("Use", ButtonKind.Primary, OnUseBtnClick)).At(0, -390));

    /// <summary>The stamp that lands on the panel; its clip tells when the level and the pips go up.</summary>
    Element LevelUpStamp()
    {
        // The stamp and sparks are created first, because the clip takes them as arguments.
        Element go = Theme.Stack(
            stamp = Theme.Tag("LEVEL UP!", Palette.Primary).High(76),
            sparks = Theme.Burst(Palette.Primary.Top));
        // The stamp shrinks from 3 to 0.9 and hits at 0.35 s with the sparks. The level changes
        // 0.05 s later, and the pips follow half a second after that.
        level_up_animator = go.Attach(new Animator(new Clip(StampClip)
            .Alpha(stamp, (0, 0), (0.25f, 1))
            .Scale(stamp, (0, 3), (0.35f, 0.9f, Ease.OutQuad), (0.5f, 1, Ease.OutBack))
            .Rotation(stamp, (0, -20), (0.35f, -6))
            .Call(0.35f, sparks.Play)
            .Event(0.4f, LevelUpEvent)
            .Event(0.9f, ParamUpEvent)));
        go.Attach(animation_action);
        return go;
    }

    /// <summary>A pip that an upgrade has just added.</summary>
    static Element ParamUpMarker() => new Panel(PanelStyles.Pip(Palette.Primary) with { Shadow = 10, ShadowColor = Palette.Primary.Top })
        .Sized(PipWidth + 4, 26)
        .Holding(Theme.Icon("up", 20));
}
