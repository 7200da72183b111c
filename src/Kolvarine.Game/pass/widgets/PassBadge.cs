/*
 * Stacks the badge's picture with a ring, a rising mark and sparks, and drives them with one
 * animator of two clips. Landing holds the tracks that both clips share, and each adds its own
 * scale for the picture. Play starts a clip by name together with its sound; ShowLevel swaps the
 * picture and plays nothing.
 */
namespace Kolvarine.Game.Pass;

/// <summary>The pass's winged badge, which makes an entrance in one of two ways.</summary>
sealed class PassBadge : Element
{
    public const string Stamp = "Poolpass";
    public const string RankUp = "PoolpassLevel";

    readonly Image picture;
    readonly Animator animator;

    public PassBadge(float side)
    {
        ParticleEmitter sparks = Theme.Burst(Palette.Gold.Top);
        Image ring = Theme.Picture("UI/ring", side).Tinted(Palette.Gold.Top).Faded(0).Floating();
        Image rise = Theme.Picture("PoolPass/rise", side * 0.4f).Faded(0).Floating();
        picture = Theme.Picture(PictureOf(PoolPassManager.BasicLevel), side);
        Children = [Theme.Showcase(side, Palette.Gold.Top, ring, picture, rise, sparks)];
        // Stamp keeps the rising mark at alpha 0, since only RankUp shows it.
        animator = Attach(new Animator(
            Landing(Stamp).Scale(picture, (0, 2.2f), (0.3f, 0.9f, Ease.InQuad), (0.55f, 1, Ease.OutBack)).Alpha(rise, (0, 0)),
            Landing(RankUp)
                .Scale(picture, (0, 0.2f), (0.55f, 1, Ease.OutBack))
                .Y(rise, (0.3f, side * 0.2f), (1.2f, side * 0.7f))
                .Alpha(rise, (0.3f, 0), (0.5f, 1), (0.9f, 1), (1.2f, 0))));

        // The ring's alpha keys at 0.29 and 0.3 s make it appear at once rather than fade in, just
        // as the sparks fire.
        Clip Landing(string name) => new Clip(name)
            .Alpha(picture, (0, 0), (0.15f, 1))
            .Scale(ring, (0.3f, 0.4f), (0.9f, 2.2f))
            .Alpha(ring, (0.29f, 0), (0.3f, 1), (0.9f, 0))
            .Call(0.3f, () => sparks.Play());
    }

    /// <summary>
    /// Any level other than the two named gets the free badge.
    /// </summary>
    public static Sprite PictureOf(int vipLevel) => vipLevel switch
    {
        PoolPassManager.EliteLevel => "PoolPass/badge_elite",
        PoolPassManager.BasicLevel => "PoolPass/badge",
        _ => "PoolPass/badge_free",
    };

    public void ShowLevel(int vipLevel) => picture.Sprite = PictureOf(vipLevel);

    public void Play(string entrance)
    {
        animator.Play(entrance);
        SoundPlayer.PlayUISfx("PoolPass_badge_animation");
    }
}
