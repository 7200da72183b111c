/*
 * Builds the result window and the clips that showAnim plays on it. Everything hangs under
 * show_group, so one element fades the window and blocks its input. Coins, ring and rewards take
 * turns in the space below the badge, and their groups are faded or filled by the payout routine.
 */
namespace Kolvarine.Game.Screens;

partial class GameFinishWindow
{
    /// <summary>
    /// initRewards adds at most four: box, coins, experience and pass points. AddReward indexes the
    /// slots by count, so a fifth kind of reward needs a fifth slot.
    /// </summary>
    const int RewardSlots = 4;

    Element show_group = null!;
    Image tier_icon = null!;
    RectTransformPool reward_pool = null!;
    Element reward_parent = null!;
    VersusPlayer player_one_trans = null!;
    VersusPlayer player_two_trans = null!;
    Element banner = null!;
    Element confetti = null!;
    Animator win_animator = null!;
    Element vs_trans = null!;
    Element center_group = null!;
    Element coin_group = null!;
    Label coinText = null!;
    Element ring_group = null!;
    ProgressBar ringSlider = null!;
    Animator ringAnimator = null!;
    Image ringImage = null!;
    Element ringFull = null!;
    RematchCaculator rematch_caculator = null!;
    Element backBtnTrans = null!;
    HeadCoin headCoin = null!;

    protected override Node Layout()
    {
        reward_pool = Attach(new RectTransformPool(() => new ResultReward()));
        // Created before Banner runs, because the banner's clips refer to it, but placed last in
        // the layer so that it falls in front of everything.
        confetti = Theme.Confetti();
        return show_group = Theme.Layer(
            Theme.Stack(
                VersusPlayer.Band(isSelf: true),
                VersusPlayer.Band(isSelf: false),
                tier_icon = new Image().At(0, 326).Scaled(0.72f),
                banner = Banner(),
                player_one_trans = new VersusPlayer(isSelf: true).At(-VersusPlayer.Offset, -24),
                player_two_trans = new VersusPlayer(isSelf: false).At(VersusPlayer.Offset, -24),
                vs_trans = Theme.Picture("Versus/badge", 260),
                center_group = Theme.Stack(coin_group = CoinCounter(), ring_group = RingProgress()).At(0, -300),
                reward_parent = Theme.Row([.. Enumerable.Range(0, RewardSlots).Select(_ => new Element().Sized(ResultReward.Side))])
                    .At(0, -346)).At(0, 84),
            Buttons().At(0, -456),
            headCoin = new HeadCoin().At(Anchor.TopRight, -36, -Theme.Gap),
            confetti);
    }

    static Element Crowned(string words) => Theme.Stack(
        Theme.Picture("UI/crown", 150).Pinned(Anchor.Top, 0, 44),
        Theme.Ribbon(Theme.Title(words), 760));

    /// <summary>
    /// Both ribbons lie in the same place, and showAnim moves the whole banner over the winner, so
    /// WINNER appears above the opponent after a loss.
    /// </summary>
    Element Banner()
    {
        (Element won, Element lost) = (Crowned("YOU WIN!"), Crowned("WINNER"));
        Element light = Theme.Stack(Theme.Rays(640, Palette.Gold.Top.WithAlpha(0.6f)), Theme.Twinkle(520)).At(0, 90);
        ParticleEmitter sparks = Theme.Burst(Palette.Gold.Top);
        // The winning ribbon drops from 2.6 to 0.9 in 0.25 s, and at that moment the light,
        // confetti and sparks start. Each clip also sets the visibility of what the other one
        // shows, so a loss after a win starts without rays or confetti.
        win_animator = new Animator(
            new Clip(WinnerClip)
                .Shows(won).Hides(lost).Shows(light, 0.25f).Shows(confetti, 0.25f)
                .Alpha(won, (0, 0), (0.15f, 1))
                .Scale(won, (0, 2.6f), (0.25f, 0.9f, Ease.InQuad), (0.5f, 1, Ease.OutBack))
                .Scale(light, (0.25f, 0), (0.7f, 1))
                .Call(0.25f, sparks.Play),
            new Clip(LoserClip)
                .Shows(lost).Hides(won).Hides(light).Hides(confetti)
                .Scale(lost, (0, 0), (0.4f, 0.8f, Ease.OutBack)));
        return Theme.Stack(light, won, lost, sparks).With(win_animator);
    }

    /// <summary>
    /// The label has a fixed height, so the coins above it stay put when FlyCoins empties the text.
    /// </summary>
    Element CoinCounter() => Theme.Stack(
        Theme.Glow(520, Palette.Gold.Bottom.WithAlpha(0.5f)),
        Theme.Column(0, Theme.Picture("UI/coins", 190), coinText = Theme.Hero().High(96)));

    Element RingProgress()
    {
        // The pivot is at the middle of the lower edge, so the ring grows upwards, away from the
        // bar, and swings about its foot.
        ringImage = Theme.Picture(null, 170).Pivoted(0.5f, 0).At(0, -56);
        // Grows by 0.35 s, swings until 1.2 s and settles at 1.2 times its size at 1.7 s, which is
        // as long as AdvanceRing waits for it.
        ringAnimator = Attach(new Animator(new Clip(RingClip)
            .Scale(ringImage, (0, 1), (0.35f, 1.5f, Ease.OutBack), (1.3f, 1.5f), (1.7f, 1.2f))
            .Rotation(ringImage, (0, 0), (0.45f, 0), (0.6f, 12), (0.8f, -12), (1, 6), (1.2f, 0))));
        // The burst plays when it is enabled, so switching ringFull on is enough to start it.
        return Theme.Stack(
            ringFull = Theme.Showcase(400, Palette.Gold.Top, Theme.Burst(Palette.Gold.Top, playOnEnable: true)).At(0, 64).Floating(),
            ringImage,
            ringSlider = Theme.Bar(Palette.Gold, 440, 52).At(0, -92));
    }

    Element Buttons()
    {
        Element rematch = Theme.Button("Rematch", ButtonKind.Primary, OnRematchBtnClick).WithIcon("Icon/refresh").Wide(400);
        Element gone = Theme.Pill(Theme.Quiet("Your opponent has left")).Sized(400, 84);
        rematch_caculator = Attach(new RematchCaculator(rematch, gone));
        // The rematch button and the notice share one box of 400 by 100, so the Back button stays
        // in place whichever of them is visible.
        return Theme.Row(72,
            backBtnTrans = Theme.Button("Back", ButtonKind.Secondary, OnBackBtnClick).Wide(400),
            Theme.Stack(rematch, gone).Sized(400, 100));
    }
}
