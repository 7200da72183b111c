/*
 * Simulates a cloud of short-lived sprites as plain values in a list. Play throws a burst and
 * starts a timed flow; each Animate then adds what the rate has earned, advances the particles and
 * drops the spent ones, and Draw paints the rest. NextChange asks for frames while the flow lasts
 * or a particle lives, and for none after that. Stop ends only the flow, while disabling also
 * empties the list.
 */
using SkiaSharp;

namespace Kolvarine.Engine.Animation;

/// <summary>Throws small pictures from anywhere in its rectangle. Ranges are (least, most); lengths are in canvas units.</summary>
public sealed class ParticleEmitter(Sprite sprite) : Element
{
    const float FadeInShare = 0.08f;
    const float FadeOutShare = 0.35f;

    readonly List<Particle> particles = [];
    float playedFor;
    float owed;

    /// <summary>How many are thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>How many are thrown each second, for the <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public bool PlayOnEnable { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1.1f);

    public (float Min, float Max) Speed { get; init; } = (200, 600);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    public (float Min, float Max) ParticleSize { get; init; } = (24, 48);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Downward, per second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public float EndScale { get; init; } = 1;

    public bool Additive { get; init; }

    /// <summary>Each new particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public bool IsEmitting { get; private set; }

    /// <summary>
    /// Called again during a run, it restarts the duration and throws another burst; particles
    /// already in the air stay.
    /// </summary>
    public void Play()
    {
        (IsEmitting, playedFor, owed) = (true, 0, 0);
        Emit(Burst);
    }

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected internal override Due NextChange => IsEmitting || particles.Count > 0 ? Due.Now : Due.Never;

    protected override void Animate()
    {
        if (IsEmitting)
        {
            playedFor += Time.Delta;
            owed += Rate * Time.Delta;
            // Only whole particles can be thrown, so the fraction is carried to the next frame: at
            // a rate of 30 and 60 frames a second, 0.5 is owed each frame and one particle leaves
            // every second frame.
            Emit((int)owed);
            owed %= 1;
            // Tested after throwing, so the frame that crosses the end still throws its full
            // share.
            IsEmitting = Loops || playedFor < Duration;
        }

        for (int i = 0; i < particles.Count; i++)
            particles[i] = Advance(particles[i], Time.Delta);

        // Comes after the advance, so that Draw meets only ages below 1, where the fade-out is
        // still above zero.
        particles.RemoveAll(static particle => particle.Age >= 1);
    }

    protected override void Draw(Painter painter, SKRect area)
    {
        // The sprite's longer side is fitted to the largest size, and each particle's Scale
        // shrinks it from there: with sizes (24, 48), a particle of 36 has a Scale of 0.75.
        Vector2 half = sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y) * ParticleSize.Max / 2;
        foreach (Particle particle in particles)
        {
            // The lower of two ramps, capped at 1: half strength at age 0.04 on the way in and at
            // 0.825 on the way out.
            float alpha = MathF.Min(1, MathF.Min(particle.Age / FadeInShare, (1 - particle.Age) / FadeOutShare));
            painter.Canvas.Save();
            // Particles live with y upward, while the canvas counts it downward.
            painter.Canvas.Translate(particle.Position.X, -particle.Position.Y);
            painter.Canvas.RotateDegrees(particle.Rotation);
            painter.Canvas.Scale(particle.Scale * float.Lerp(1, EndScale, particle.Age));
            painter.DrawSprite(sprite, new SKRect(-half.X, -half.Y, half.X, half.Y), particle.Color.WithAlpha(particle.Color.A * alpha), Additive);
            painter.Canvas.Restore();
        }
    }

    static float Within((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Age starts at 0. Without a spin the picture stays upright; with one, each starts at
            // a random angle.
            particles.Add(new Particle
            {
                Position = Bounds.At(new Vector2(Rng.Value, Rng.Value)),
                Velocity = Maths.Direction(Within(Angle)) * Within(Speed),
                Lifetime = Within(Lifetime),
                Scale = Within(ParticleSize) / ParticleSize.Max,
                Rotation = Spin == default ? 0 : Rng.Range(0f, 360f),
                Spin = Within(Spin),
                Color = Rng.Pick(Colors),
            });
        }
    }

    /// <summary>
    /// Each right-hand side reads the old particle, so the position moves by the velocity from
    /// before this step. Drag decays exponentially, which makes its effect independent of the frame
    /// rate: a drag of 1 leaves about 37% of the speed after a second.
    /// </summary>
    Particle Advance(Particle particle, float seconds) => particle with
    {
        Age = particle.Age + seconds / particle.Lifetime,
        Position = particle.Position + particle.Velocity * seconds,
        Velocity = particle.Velocity * MathF.Exp(-Drag * seconds) - Vector2.UnitY * Gravity * seconds,
        Rotation = particle.Rotation + particle.Spin * seconds,
    };

    /// <summary>Its age is the share of its lifetime gone.</summary>
    readonly record struct Particle(
        Vector2 Position, Vector2 Velocity, float Age, float Lifetime, float Scale, float Rotation, float Spin, Color Color);
}
