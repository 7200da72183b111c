/*
 * Builds the reward card's elements and the five animation clips that move it between states.
 * Layout fills the element fields that Init and the clips write to, so it must have run before
 * them. Each clip starts from Pose, which sets the whole look of a state, and adds its own
 * movement. Unlocking and Collecting pass on to Ready and Collected by clip name.
 */
namespace Kolvarine.Game.Rewards;

partial class PlayerExpRewardCard
{
    const float CurrencySide = 192;
    const float ChalkSide = 132;
    /// <summary>
    /// The side as laid out, which boxes and tiers keep; ShowCounted shrinks the icon to one of the
    /// two sides above.
    /// </summary>
    const float LargeSide = 240;

    Panel card = null!;
    Element light = null!;
    Image icon = null!;
    Image boxBottom = null!;
    Image padlock = null!;
    Image tick = null!;
    Panel frame = null!;
    Label name_text = null!;
    Label number_text = null!;
    Label status = null!;
    TextButton CollectBtn = null!;
    ParticleEmitter sparks = null!;

    /// <summary>
    /// Reads the constructor's id and not the row's, so the look can be chosen before Init. Both
    /// ids have to name the same kind of reward.
    /// </summary>
    bool IsBox => rewardId is VictoryBox or SurpriseBox;

    /// <summary>Made at first use, as most cards are never scrolled to.</summary>
    Animator Animator => field ??= Attach(new Animator(Locked(), Unlocking(), Ready(), Collecting(), Collected()));

    protected override Node Layout() => Theme.Stack(
        new Panel(PanelStyles.Pip(Palette.Raised)).Sized(12, 90).Pinned(Anchor.Bottom, 0, -36),
        card = Theme.Card(IsBox ? Palette.Rare : rewardId == Tier ? Palette.Amber : Palette.Raised, Theme.Column(4,
            name_text = Theme.Strong().AtMost(310),
            Theme.Stack(
                light = Theme.Showcase(250, Palette.Gold.Top),
                boxBottom = Theme.Picture(null, LargeSide),
                icon = Theme.Picture(null, LargeSide)).Sized(250),
            number_text = Theme.Outlined(rewardId == Tier ? "New table" : "", 44).High(60),
            Theme.Stack(
                status = Theme.Strong(),
                CollectBtn = Theme.Button("Collect", ButtonKind.Primary, Collect).Compact(280)).High(92))).Sized(360, 520),
        frame = new Panel(PanelStyles.Selection).Filling(),
        padlock = Theme.Picture("UI/lock", 104).Pinned(Anchor.Bottom, 0, 76),
        tick = Theme.Picture("UI/tick", 96).Pinned(Anchor.TopRight, -16, -16),
        sparks = Theme.Burst(Palette.Gold.Top));

    /// <summary>
    /// Names the clips both for playing and for chaining: a tier's Ready clip is "Road_arena2".
    /// Chalks share "money" with coins and cash.
    /// </summary>
    string ClipName(State state) => $"Road_{(IsBox ? "chest" : rewardId == Tier ? "arena" : "money")}{(int)state}";

    /// <summary>
    /// Scale and alpha are set back to 1, since Unlocking leaves the padlock at 2.2 times its size
    /// and faded out.
    /// </summary>
    Clip Locked() => Pose(State.Locked).Shows(padlock).Scale(padlock, (0, 1)).Alpha(padlock, (0, 1));

    Clip Unlocking() => Pose(State.Unlocking)
        .Shows(padlock, 0, 0.3f).Scale(padlock, (0, 1), (0.3f, 2.2f)).Alpha(padlock, (0, 1), (0.3f, 0))
        .Punch(card, swell: 1.08f).Punch(frame, swell: 1.08f).Call(0, sparks.Play)
        .Then(ClipName(State.Ready));

    Clip Ready() => Pose(State.Ready).Hides(padlock);

    Clip Collecting() => Pose(State.Collecting).Hides(padlock).PopsIn(tick, 0.1f).Call(0, sparks.Play).Then(ClipName(State.Collected));

    Clip Collected() => Pose(State.Collected).Hides(padlock);

    /// <summary>Sets all that differs between the states, so that any of them can follow any other.</summary>
    Clip Pose(State state)
    {
        // Locked is neither open nor done, which leaves the card dimmed, without tick, button or
        // status. An open tier gets the tick and "Unlocked" instead of the frame and the button,
        // as it has nothing to collect.
        bool open = state is State.Unlocking or State.Ready;
        bool done = state is State.Collecting or State.Collected;
        return new Clip(ClipName(state)).Track(_ =>
        {
            (card.Tint, card.Scale, frame.Scale) = (open ? Color.White : Palette.Dimmed.Lighter(0.35f), 1, 1);
            (light.Active, frame.Active, CollectBtn.Active) = (open, open && rewardId != Tier, open && rewardId != Tier);
            (tick.Active, tick.Scale) = (done || (open && rewardId == Tier), 1);
            (icon.Y, icon.Rotation) = IsBox && done ? (34, 12) : (0, 0);
            status.Text = done ? "Collected" : open && rewardId == Tier ? "Unlocked" : "";
        }, (0, 0));
    }
}
