namespace Kolvarine.Game.Theming;

// Effects float: they take no room in a layout.
public static partial class Theme
{
    const float RayTurnSeconds = 24;

    public static Image Glow(float side, Color color) => new Image("UI/glow") { Soft = true }.Sized(side).Tinted(color).Floating();

    /// <summary>Slowly turning light.</summary>
    public static Image Rays(float side, Color color)
    {
        Image rays = new Image("UI/rays") { Soft = true }.Sized(side).Tinted(color).Floating();
        return rays.With(Loop(new Clip("turn").Rotation(rays, (0, 0), (RayTurnSeconds, -360, Ease.Linear))));
    }

    /// <summary>Coloured light that rises from the parent's bottom edge.</summary>
    public static Panel Footlight(Color color) =>
        new Panel(new PanelStyle(new Gradient(color.WithAlpha(0), color.WithAlpha(0.3f)))).At(Anchor.BottomEdge).High(640);

    /// <summary>A turning mark for something that is still loading.</summary>
    public static Image Spinner(float side)
    {
        Image spinner = Icon("spinner", side);
        return spinner.With(Loop(new Clip("spin").Rotation(spinner, (0, 0), (1, -360, Ease.Linear))));
    }

    /// <summary>A big reward in its light: rays, a glow and twinkling sparks around the content.</summary>
    public static Element Showcase(float side, Color light, params Node[] content) =>
        Stack([Rays(side * 1.35f, light.WithAlpha(0.55f)), Glow(side * 1.1f, light.WithAlpha(0.6f)), .. content, Twinkle(side * 0.9f)]).Sized(side);

    /// <summary>Sparks that come and go for as long as it is shown.</summary>
    public static ParticleEmitter Twinkle(float side) => new ParticleEmitter("UI/sparkle")
    {
        Rate = 6,
        Loops = true,
        PlayOnEnable = true,
        Speed = (5, 30),
        ParticleSize = (20, 52),
        EndScale = 0.3f,
        Colors = [Color.White, Palette.Gold.Top],
    }.Sized(side).Floating();

    /// <summary>A flash of sparks at each <see cref="ParticleEmitter.Play"/>.</summary>
    public static ParticleEmitter Burst(Color color, bool playOnEnable = false) => new ParticleEmitter("UI/sparkle")
    {
        Burst = 36,
        PlayOnEnable = playOnEnable,
        Speed = (400, 1300),
        Drag = 3,
        ParticleSize = (28, 76),
        Spin = (-200, 200),
        EndScale = 0.2f,
        Colors = [color, color, Color.White],
    }.Floating();

    /// <summary>Paper that rains over the parent for a moment each time it is shown.</summary>
    public static ParticleEmitter Confetti() => new ParticleEmitter("UI/confetti")
    {
        Rate = 70,
        Duration = 1.4f,
        PlayOnEnable = true,
        Lifetime = (2.2f, 3.2f),
        Angle = (235, 305),
        Speed = (200, 620),
        Gravity = 300,
        Drag = 0.9f,
        ParticleSize = (16, 30),
        Spin = (-420, 420),
        Colors = Palette.Festive,
    }.At(Anchor.TopEdge, 0, 20).Floating();

    /// <summary>Throws a reward's pictures up and lets them fall, at each <see cref="ParticleEmitter.Play"/>.</summary>
    public static ParticleEmitter Fountain(Sprite picture) => new ParticleEmitter(picture)
    {
        Burst = 20,
        Rate = 60,
        Duration = 0.5f,
        Lifetime = (1.2f, 1.7f),
        Angle = (50, 130),
        Speed = (700, 1500),
        Gravity = 2300,
        ParticleSize = (60, 104),
        Spin = (-320, 320),
    }.Sized(120, 40).Floating();

    /// <summary>Makes an element swell and shrink gently, to draw the eye.</summary>
    public static T Pulsing<T>(this T element, float scale = 1.08f) where T : Element =>
        element.With(Loop(new Clip("pulse").Scale(element, (0, 1), (0.55f, scale, Ease.InOutSine), (1.1f, 1, Ease.InOutSine))));

    /// <summary>An animator that repeats one clip for as long as its node is shown.</summary>
    public static Animator Loop(Clip clip) => new(clip.Looping()) { PlayOnEnable = clip.Name };
}
