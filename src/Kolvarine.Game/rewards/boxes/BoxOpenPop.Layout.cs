/*
 * Builds the widget tree of the box opening pop and keeps the handles that the paging code
 * switches on and off. Stage, cards and summary share one layer with the perk, the buttons and the
 * hint, and all of them stay built while pages come and go. Layout fills the null! fields, so
 * nothing may touch them before it has run.
 */
namespace Kolvarine.Game.Rewards;

partial class BoxOpenPop
{
    readonly BoxStage box = new();
    readonly BoxCoinCard coin_card = new();
    readonly BoxCueCard cue_card = new();
    readonly BoxGetGroup get_group = new();
    Button next_btn = null!;
    Element perk_row = null!;
    Image perk_icon = null!;
    Label perk_text = null!;
    Element tap_hint = null!;
    TextButton skip_btn = null!;
    Element sss_idle_eff = null!;
    ExtraCuePieceAdButtonAnimation ad_buttons = null!;

    public BoxOpenPop() => Scrim = Palette.Backdrop.Bottom;

    protected override Node Layout() => Theme.Layer(
        Theme.Backdrop(),
        box,
        sss_idle_eff = Theme.Layer(Theme.Twinkle(1000).At(-420, 60), Theme.Twinkle(1000).At(420, 60), Theme.Confetti()),
        coin_card,
        cue_card,
        get_group,
        perk_row = Theme.Pill(Theme.Row(12,
            perk_icon = Theme.Picture(null, 84),
            Theme.LeftColumn(0, Theme.Quiet("League perk"), perk_text = Theme.Strong()))).At(Anchor.TopLeft, 36, -32),
        tap_hint = Theme.Heading("Tap to open").At(Anchor.Bottom, 0, 72).Pulsing(),
        next_btn = Theme.TapArea("Next", OnNextBtnClick),
        skip_btn = Theme.Button("Skip", ButtonKind.Secondary, OnSkipButtonClick).Compact().At(Anchor.TopRight, -36, -36),
        AdButtons().At(560, -300));

    Column AdButtons()
    {
        // Neither button moves the page itself: a watched ad claims the piece, and declining goes
        // straight to the summary.
        TextButton watch = Theme.Button("Watch ad", ButtonKind.Primary, OnAdCardButtonClick).WithIcon("UI/video").Wide(400);
        TextButton decline = Theme.Button("No thanks", ButtonKind.Quiet, OnAdCardNoThanksClick).Compact(300);
        // ad_buttons is set only here, as a by-product of building the column.
        return Theme.Column(watch, decline).With(ad_buttons = new(watch, decline));
    }
}
