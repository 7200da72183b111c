namespace Kolvarine.Game.Rewards;

/// <summary>A card that flies out of the box face down, turns over, and steps aside for a panel of details.</summary>
sealed class CardReveal(Element face, Element details) : View
{
    public const float CardWidth = 360;
    public const float DetailsWidth = 800;

    const float RestY = 190;
    const float BoxY = -300;
    const float AsideX = -420;
    const float DetailsX = 200;

    Element flyer = null!;
    Element flipper = null!;
    Element back = null!;
    Element halo = null!;
    Panel panel = null!;
    ParticleEmitter sparks = null!;

    public void SetColor(Color color) => (halo.Tint, sparks.Colors) = (color, [color, color, Color.White]);

    /// <summary>Out of the box and face up in the middle, alone; that takes half a second.</summary>
    public Clip FliesOut(Clip clip, float start, float swell = 1.12f)
    {
        float turn = start + 0.32f;
        return clip
            .Alpha(flyer, (start, 0), (start + 0.06f, 1))
            .X(flyer, (0, 0))
            .Y(flyer, (start, BoxY), (start + 0.38f, RestY, Ease.OutBack))
            .Scale(flyer, (start, 0.2f), (start + 0.38f, swell))
            .Rotation(flyer, (start, -24), (start + 0.45f, 0, Ease.OutBack))
            .ScaleX(flipper, (turn - 0.12f, 1), (turn, 0, Ease.InQuad), (turn + 0.16f, 1))
            .Shows(back, 0, turn)
            .Scale(halo, (turn, 0), (turn + 0.3f, 1))
            .Alpha(panel, (0, 0))
            .Call(turn, sparks.Play);
    }

    /// <summary>From the middle to the left, as the details slide in. Until then the clip's earlier tracks hold.</summary>
    public Clip StepsAside(Clip clip, float start, float swell = 1.12f) => clip
        .X(flyer, (start, 0), (start + 0.3f, AsideX, Ease.InOutQuad))
        .Track(time => flyer.Scale = time > 0 ? float.Lerp(swell, 1, time) : flyer.Scale, (start, 0), (start + 0.3f, 1))
        .X(panel, (start + 0.12f, DetailsX - 140), (start + 0.42f, DetailsX))
        .Alpha(panel, (start + 0.12f, 0), (start + 0.36f, 1));

    /// <summary>The whole way, ending before anything in the details starts to count.</summary>
    public Clip Arrives(Clip clip) => StepsAside(FliesOut(clip, start: 0.1f), start: 0.75f);

    /// <summary>A card that is in its place already swells for a moment.</summary>
    public Clip Cheers(Clip clip) => clip.Punch(flyer, swell: 1.1f).Call(0, sparks.Play);

    protected override Node Layout() => Theme.Stack(
        panel = Theme.Panel(details).Padded((40, 24)).Sized(DetailsWidth, 440).At(DetailsX, RestY),
        flyer = Theme.Stack(
            halo = Theme.Stack(Theme.Rays(900, Color.White.WithAlpha(0.5f)), Theme.Glow(860, Color.White.WithAlpha(0.7f))),
            flipper = Theme.Stack(face, back = Theme.Picture("Reward/card_back", CardWidth, CardWidth * 4 / 3)),
            sparks = Theme.Burst(Color.White)));
}
