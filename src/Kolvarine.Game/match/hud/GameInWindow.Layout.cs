/*
 * Builds the group banners, the win banner and the chalk notice that the window's event handlers
 * switch on. The two group banners share one stack and one animator, and each clip shows its own
 * banner and hides the other. The win banner's animator starts on enable, so making it active is
 * enough to play it. Layout must have filled the fields before a handler touches them.
 */
namespace Kolvarine.Game.Match;

partial class GameInWindow
{
    const float GroupBannerSeconds = 2;
    const float GroupBannerTravel = 700;

    Animator eight_player_type_show_anim = null!;
    Element win_anim = null!;
    Element chalkNoTouchText = null!;

    public GameInWindow() => (Name, IgnoresPointer) = ("GameIn", true);

    protected override Node Layout()
    {
        Element stripes = GroupBanner("You are stripes", firstBall: 9);
        Element spots = GroupBanner("You are solids", firstBall: 1);
        eight_player_type_show_anim = new Animator(Sweep(StripesClip, stripes).Hides(spots), Sweep(SpotsClip, spots).Hides(stripes));

        return Theme.Layer(
            Theme.Stack(stripes, spots).With(eight_player_type_show_anim),
            win_anim = WinBanner(),
            chalkNoTouchText = Theme.Pill(Theme.Strong("Chalk can only be changed on your first turn.")).Padded((36, 18)).At(0, 220));
    }

    /// <summary>
    /// Pictures seven balls from firstBall up: 9 gives 9 to 15 and 1 gives 1 to 7, so the 8 is on
    /// neither banner.
    /// </summary>
    static Panel GroupBanner(string text, int firstBall) => Theme.Panel(Theme.Column(12,
        Theme.Title(text),
        Theme.Row(10, [.. Enumerable.Range(firstBall, 7).Select(id => Theme.Picture(UINeedBallGroup.PictureOf(id), 64))])))
        .Padded((56, Theme.Gap));

    /// <summary>
    /// The keys pair seconds with values: the banner starts 700 to the left, rests in the middle
    /// from 0.35 s to 1.7 s and is 700 to the right at 2 s, when Shows ends too.
    /// </summary>
    static Clip Sweep(string name, Element banner) => new Clip(name)
        .Shows(banner, until: GroupBannerSeconds)
        .X(banner, (0, -GroupBannerTravel), (0.35f, 0, Ease.OutBack), (1.7f, 0), (GroupBannerSeconds, GroupBannerTravel, Ease.InBack))
        .Alpha(banner, (0, 0), (0.2f, 1), (1.8f, 1), (GroupBannerSeconds, 0));

    static Element WinBanner()
    {
        Panel shade = Theme.Scrim();
        Element trophy = Theme.Showcase(560, Palette.Gold.Top, Theme.Picture("UI/trophy", 340), Theme.Burst(Palette.Gold.Top, playOnEnable: true));
        Element ribbon = Theme.Ribbon(Theme.Title("You Win!"));
        Clip entrance = new Clip("win")
            .Alpha(shade, (0, 0), (0.2f, 0.7f))
            .Scale(trophy, (0, 0), (0.35f, 1, Ease.OutBack))
            .Scale(ribbon, (0, 2.2f), (0.25f, 1, Ease.OutBack))
            .Alpha(ribbon, (0, 0), (0.12f, 1));
        return Theme.Layer(shade, trophy.At(0, 110), ribbon.At(0, -140), Theme.Confetti())
            .With(new Animator(entrance) { PlayOnEnable = entrance.Name });
    }
}
