/*
 * Builds one layout that serves each type, and the clips that animate it. The pictures for the
 * different types are stacked inside prize, and ShowViewOfType switches on those that the current
 * type needs, so the clips can move prize without knowing what it holds. EntranceClip links a type
 * to the clip that brings it in, while get_item1 plays on collecting.
 */
namespace Kolvarine.Game.Rewards;

partial class CongratulatePop
{
    const float IconWidth = 320;

    readonly CueCardPicture cueView = new(270);
    readonly Animator animator;
    Label title = null!;
    Element prize = null!;
    Image itemIcon = null!;
    Label ringCount = null!;
    Element ringSeal = null!;
    Element levelStar = null!;
    Label level_text = null!;
    Image tierIcon = null!;
    Image tierLock = null!;
    Image shockwave = null!;
    ParticleEmitter sparks = null!;
    Label name_text = null!;
    Label number_text = null!;
    TextButton collect = null!;

    public CongratulatePop()
    {
        (Name, Scrim) = (PopName, Palette.DeepScrim);
        Attach(new NormalPopAnimation { play_default_sound = false });
        // The clips take prize, tierLock, shockwave and sparks as arguments while they are built,
        // so those elements must already exist here.
        animator = Attach(new Animator(ItemArrives(), ItemLeaves(), LevelUp(), TierUnlock()));
    }

    /// <summary>
    /// These strings must equal the names given to the clips below.
    /// </summary>
    string EntranceClip => type switch { LevelUpType => "level_up_01", TierType => "Unlock_arena", _ => "show_item" };

    protected override Node Layout() => Theme.Layer(
        Theme.Showcase(620, Palette.Gold.Top,
            shockwave = Theme.Picture("UI/ring", 420).Floating(),
            prize = Theme.Stack(
                itemIcon = new Image().Wide(IconWidth).Scaled(1.15f),
                cueView,
                levelStar = Theme.LevelStar(level_text = Theme.Title(), 420),
                tierIcon = new Image().Scaled(1.35f),
                ringSeal = new Panel(PanelStyles.Tag(Palette.Secondary)).Sized(104).At(150, -120).Holding(ringCount = Theme.Title())),
            tierLock = Theme.Picture("UI/lock", 220),
            sparks = Theme.Burst(Palette.Gold.Top)).At(0, 70),
        Theme.Ribbon(title = Theme.Title()).At(0, 390),
        Theme.Column(0, name_text = Theme.Title().WithoutTags(), number_text = Theme.Hero()).At(0, -235),
        collect = Theme.Button("Collect", ButtonKind.Primary, OnBackBtnClick).Sized(400, 124).At(0, -410),
        Theme.Confetti());

    void ShowViewOfType()
    {
        // For these two types the button opens the level track, hence its other caption, and the
        // entrance waits for afterShow.
        bool leadsToTrack = type is LevelUpType or TierType;
        itemIcon.Active = type is CoinType or CashType or SurpriseBoxType or RingType or OfferType;
        number_text.Active = type is CoinType or CashType or SurpriseBoxType or CuePieceType;
        (cueView.Active, levelStar.Active, ringSeal.Active) = (type == CuePieceType, type == LevelUpType, type == RingType);
        tierIcon.Active = tierLock.Active = type == TierType;
        // The name is blanked because Fill writes nothing for an unknown type, and the text of the
        // last showing would remain.
        title.Text = type switch { LevelUpType => "Level Up!", TierType => "New Table Unlocked!", _ => "Congratulations!" };
        (name_text.Text, collect.Text) = ("", leadsToTrack ? "Go to\nCollect" : "Collect");
        animator.Play(EntranceClip);
        // The entrance is held back here, and afterShow plays the same clip once the pop is up.
        // Other types let it run from this point.
        if (leadsToTrack)
            animator.Stop();
    }

    Clip ItemArrives() => Landing("show_item", 0.25f)
        .Scale(prize, (0, 0.3f), (0.3f, 1.2f), (0.55f, 1, Ease.InOutSine))
        .Rotation(prize, (0, -14), (0.5f, 0, Ease.OutBack));

    /// <summary>
    /// The prize swells until 0.16 s, when the sparks fire, and is gone at 0.45 s, just inside the
    /// 0.5 s of ItemSeconds. It ends at scale 0, and the scale track of the next entrance clip
    /// brings it back to 1.
    /// </summary>
    Clip ItemLeaves() => new Clip("get_item1")
        .Scale(prize, (0, 1), (0.16f, 1.25f), (0.45f, 0, Ease.InBack))
        .Call(0.16f, sparks.Play);

    Clip LevelUp() => Landing("level_up_01", 0.35f)
        .Scale(prize, (0, 0.25f), (0.35f, 1.3f), (0.7f, 1, Ease.OutBounce))
        .Rotation(prize, (0, 288), (0.45f, 0));

    /// <summary>
    /// The lock shakes until 0.35 s, the moment of landing, then doubles in size and fades out by
    /// 0.6 s. Meanwhile the tier picture brightens from dimmed to full colour between 0.3 and 0.45
    /// s.
    /// </summary>
    Clip TierUnlock() => Landing("Unlock_arena", 0.35f)
        .Rotation(tierLock, (0, 0), (0.08f, 14), (0.16f, -14), (0.24f, 14), (0.35f, 0))
        .Scale(tierLock, (0.35f, 1), (0.6f, 2))
        .Alpha(tierLock, (0.35f, 1), (0.6f, 0))
        .Track(lit => tierIcon.Tint = Color.Lerp(Palette.Dimmed, Color.White, lit), (0.3f, 0), (0.45f, 1))
        .Scale(prize, (0.3f, 0.85f), (0.7f, 1, Ease.OutBack))
        .Rotation(prize, (0, 0));

    /// <summary>A clip with sparks and a ring of light at the moment the prize lands.</summary>
    Clip Landing(string name, float time) => new Clip(name).Shockwave(shockwave, time).Call(time, sparks.Play);
}
