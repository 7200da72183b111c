/*
 * Draws the box and plays its states as named clips: arriving, idling, opening, opening with
 * suspense, and gone. ShowClosed starts a box, whose arrival runs on into the idle loop, and Open
 * or OpenWithSuspense then plays for each card until PutAway. Clips animate the parts inside the
 * stand, while tweens move and scale the stand itself, so the two do not fight over one value.
 * Nearly every clip begins from the Closed pose, so it can start whatever the last one left
 * behind.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>The box in its light: it drops in, waits, and throws its lid open for every card.</summary>
public sealed class BoxStage : View
{
    /// <summary>How long the box shakes before a top-grade piece bursts out.</summary>
    public const float SuspenseSeconds = 1.55f;

    const float Side = 640;
    /// <summary>
    /// The lid overshoots to 84 degrees before it bounces back to this angle.
    /// </summary>
    const float OpenAngle = 62;
    const float OpenScale = 0.72f;

    /// <summary>Where the box stands while cards come out of it.</summary>
    static readonly Vector2 openPlace = new(0, -310);

    readonly Animator animator;
    Element stand = null!;
    Element light = null!;
    Element body = null!;
    Image lid = null!;
    Image bottom = null!;
    Image beam = null!;
    Image leak = null!;
    Image shockwave = null!;
    Panel flash = null!;
    ParticleEmitter sparks = null!;

    /// <summary>
    /// The clips take the elements as arguments here, so Layout must have filled the fields before
    /// this runs.
    /// </summary>
    public BoxStage() => animator = this.Filling().Attach(new Animator(Arrive(), Idle(), Opening(), SpecialOpening(), Leave()));

    /// <summary>A box without pictures keeps those of the one before.</summary>
    public void ShowClosed(int boxId)
    {
        if (ApplicationModel.TryGetBoxSprite(boxId, out BoxSprite? pictures))
            (lid.Sprite, bottom.Sprite) = (pictures.Top, pictures.Bottom);

        // A move still waiting on its delay would otherwise carry the new box off to the open
        // place.
        stand.KillTweens();
        (stand.Position, stand.Scale) = (Vector2.Zero, 1);
        animator.Play("Openchest_before");
    }

    public void SetColor(Color color)
    {
        light.Tint = beam.Tint = leak.Tint = shockwave.Tint = color;
        sparks.Colors = [color, color, Color.White];
    }

    public void Open(Color color)
    {
        SetColor(color);
        MoveStand(openPlace, OpenScale, delay: 0);
        animator.Play("Openchest_");
    }

    public void OpenWithSuspense(Color color)
    {
        SetColor(color);
        // The stand takes 0.25 s to reach the middle, then waits 1.45 s, so it starts to sink at
        // 1.7 s, just after the burst at 1.55 s. The second move is made only on completion
        // because MoveStand kills the stand's running tweens.
        MoveStand(Vector2.Zero, 1, delay: 0).OnComplete(() => MoveStand(openPlace, OpenScale, SuspenseSeconds - 0.1f));
        animator.Play("SpecialOpenChest");
    }

    /// <summary>Leaves the screen to the summary.</summary>
    public void PutAway() => animator.Play("Openchest_after", normalizedTime: 1);

    protected override Node Layout() => Theme.Layer(
        stand = Theme.Stack(
            light = Theme.Stack(Theme.Rays(1700, Color.White.WithAlpha(0.4f)), Theme.Glow(1500, Color.White.WithAlpha(0.55f))),
            FlatGlow(1100, 220).Tinted(Color.Black).At(0, -Side * 0.42f),
            beam = Theme.Picture("Reward/beam", 1000, 900).Pivoted(0.5f, 0).At(0, -30).Floating(),
            body = Theme.Stack(
                bottom = Theme.Picture(null, Side),
                Theme.Stack(lid = Theme.Picture(null, Side).Pivoted(0.08f, 0.46f).At(-0.42f * Side, -0.04f * Side)),
                leak = FlatGlow(1200, 300).At(0, -24)),
            shockwave = Theme.Picture("UI/ring", 600).Floating(),
            sparks = Theme.Burst(Color.White),
            Theme.Twinkle(Side)),
        flash = new Panel(new PanelStyle(Color.White)).Filling());

    static Image FlatGlow(float width, float height) => new Image("UI/glow") { Fit = ImageFit.Stretch, Soft = true }.Sized(width, height).Floating();

    Tween MoveStand(Vector2 place, float scale, float delay)
    {
        const float Seconds = 0.25f;
        // Killing the old tweens first leaves one move and one scaling at a time. Both get the
        // same delay and length, so a caller can chain on the returned move for the pair.
        stand.KillTweens();
        stand.ScaleTo(scale, Seconds).Delayed(delay);
        return stand.MoveTo(place, Seconds).Delayed(delay);
    }

    /// <summary>The closed box at rest, for a clip's own tracks to depart from.</summary>
    Clip Closed(string name) => new Clip(name).Shows(stand).Track(_ =>
    {
        (body.Position, body.Rotation, body.Scale, lid.Rotation) = (Vector2.Zero, 0, 1, 0);
        (beam.Alpha, leak.Alpha, flash.Alpha, shockwave.Alpha, light.Scale) = (0, 0, 0, 0, 1);
    }, (0, 0));

    /// <summary>
    /// The body falls past its resting height at 0.18 s, when the shockwave starts, and is squashed
    /// flattest at 0.22 s before it settles.
    /// </summary>
    Clip Arrive() => Closed("Openchest_before")
        .Y(body, (0, 800), (0.18f, -30, Ease.InQuad), (0.34f, 36), (0.5f, 0, Ease.InQuad))
        .ScaleX(body, (0.14f, 0.9f), (0.22f, 1.16f), (0.36f, 0.96f), (0.55f, 1))
        .ScaleY(body, (0.14f, 1.12f), (0.22f, 0.84f), (0.36f, 1.05f), (0.55f, 1))
        .Scale(light, (0.15f, 0), (0.6f, 1))
        .Shockwave(shockwave, 0.18f)
        .Then("Openchest_idle");

    /// <summary>
    /// One hop between 0.5 and 0.9 s with light leaking from the lid, then stillness to the end of
    /// the 1.6 s loop.
    /// </summary>
    Clip Idle() => Closed("Openchest_idle")
        .Y(body, (0.5f, 0), (0.68f, 30), (0.9f, 0, Ease.InQuad))
        .Rotation(body, (0.5f, 0), (0.6f, 4), (0.7f, -4), (0.8f, 3), (0.9f, 0))
        .Rotation(lid, (0.55f, 0), (0.72f, 4), (0.9f, 0))
        .Alpha(leak, (0.5f, 0), (0.72f, 0.6f), (1, 0))
        .Lasting(1.6f)
        .Looping();

    Clip Opening() => BurstOpen(Closed("Openchest_"), 0.1f, flashAlpha: 0.2f);

    Clip SpecialOpening()
    {
        const int Swings = 22;
        // Swings grow wider and quicker up to the burst. The power of 0.7 shortens the gaps, from
        // about 0.18 s for the first to 0.05 s for the last. Swing 11 of 22 falls at about 0.95 s
        // with -4.5 degrees, and the last is forced to 0 so that the box bursts open upright.
        Key[] shake = [.. Enumerable.Range(0, Swings + 1).Select(swing => new Key(
            SuspenseSeconds * MathF.Pow((float)swing / Swings, 0.7f),
            swing == Swings ? 0 : (swing % 2 == 0 ? 9f : -9f) * swing / Swings))];
        // The light shrinks to 0.45 during the shake and swells to 1.9 within 0.3 s of the burst.
        // All these keys hang on SuspenseSeconds, so changing it moves them together.
        return BurstOpen(Closed("SpecialOpenChest"), SuspenseSeconds, flashAlpha: 1)
            .Rotation(body, shake)
            .Alpha(leak, (0, 0), (SuspenseSeconds, 1, Ease.InQuad), (SuspenseSeconds + 0.6f, 0.4f))
            .Scale(light, (0, 1), (SuspenseSeconds, 0.45f), (SuspenseSeconds + 0.3f, 1.9f))
            .Call(0, () => SoundPlayer.PlayUISfx("boxOpen_suspense"));
    }

    /// <summary>The box crouches, and at the given time springs up with its lid flying back.</summary>
    Clip BurstOpen(Clip clip, float time, float flashAlpha) => clip
        .ScaleX(body, (0, 1), (time, 1.14f), (time + 0.12f, 0.92f), (time + 0.45f, 1, Ease.OutBack))
        .ScaleY(body, (0, 1), (time, 0.84f), (time + 0.12f, 1.14f), (time + 0.45f, 1, Ease.OutBack))
        .Rotation(lid, (time, 0), (time + 0.16f, OpenAngle + 22), (time + 0.6f, OpenAngle, Ease.OutBounce))
        .Alpha(beam, (time, 0), (time + 0.1f, 1), (time + 1.1f, 0.55f))
        .ScaleY(beam, (time, 0.2f), (time + 0.25f, 1))
        .Alpha(leak, (time, 0), (time + 0.1f, 1), (time + 0.7f, 0.4f))
        .Alpha(flash, (time, 0), (time + 0.05f, flashAlpha), (time + 0.5f, 0))
        .Shockwave(shockwave, time, reach: 3.4f)
        .Call(time, sparks.Play);

    /// <summary>
    /// The stand stays hidden until another clip built on Closed shows it again.
    /// </summary>
    Clip Leave() => Closed("Openchest_after").Hides(stand);
}
