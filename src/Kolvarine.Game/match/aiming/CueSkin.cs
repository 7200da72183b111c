/*
 * Places the cue by two offsets from its parent, the tip's resting point and the pull-back, and
 * draws it through a child picture that carries the fade. Showing a hidden cue and hiding it both
 * go through Reset, which clears the two offsets, so they must be set after Show. StrikeHide locks
 * them until MeetBall hides the cue again.
 */
using SkiaSharp;

namespace Kolvarine.Game.Match;

/// <summary>The visible cue: its picture, its fade, how far it is pulled back and its strike. Its parent faces the aim.</summary>
public sealed class CueSkin : Spatial
{
    /// <summary>A hundred units of the picture are this long on the table.</summary>
    const float size_scale = 0.092f;

    const float StrongShare = 0.7f;
    const float StrikeFadeSeconds = 0.1f;
    const float DrawBackSeconds = 0.3f;
    const float PauseSeconds = 0.7f;

    readonly Picture SkinRenderer;
    Vector3 shoot_bias;
    CueSkinAimType current_aim_type;
    int current_skin_id = -1;
    bool is_showed;
    bool striking;

    public CueSkin() => SkinRenderer = Add(new Picture { Order = TableOrder.Cue, Alpha = 0 });

    /// <summary>The longest pull-back.</summary>
    public float power_max { get; init; } = 0.256f;

    /// <summary>The pull-back now.</summary>
    public float power { get; private set; }

    public bool IsShowed => is_showed;

    static Vector3 CentreBias => -GamePhysics.R * Vector3.UnitZ;

    /// <summary>
    /// Forward is positive Z, so a pull-back is subtracted: at the centre bias and a power of
    /// 0.256, the tip lies R + 0.256 behind the ball's centre.
    /// </summary>
    Vector3 PulledPosition => shoot_bias - power * Vector3.UnitZ;

    public void SetSprite(int cue_id, CueSkinAimType aimType)
    {
        (current_skin_id, current_aim_type) = (cue_id, aimType);
        fetchSprite();
    }

    public void SetPower(float power)
    {
        // A new value during the strike would break the draw-back and change the power that
        // MeetBall reads.
        if (striking)
            return;

        this.power = Math.Clamp(power, 0, power_max);
        LocalPosition = PulledPosition;
    }

    /// <summary>Where the tip rests, from the cue ball's centre.</summary>
    public void SetBias(Vector3 bias)
    {
        if (striking)
            return;

        shoot_bias = bias;
        LocalPosition = PulledPosition;
    }

    public void Show(float duration)
    {
        // A cue already on show keeps its pull-back and hit point; only a hidden one starts
        // afresh.
        if (!is_showed)
        {
            Reset(isShown: true);
            SkinRenderer.FadeTo(1, duration);
            // Reset stops only the picture's tweens; a draw-back runs on this node and would go on
            // moving the cue.
            this.KillTweens();
        }

        LocalPosition = PulledPosition;
        fetchSprite();
    }

    public void Hide(float duration)
    {
        // LocalPosition is left alone although the offsets are cleared, so the cue fades where it
        // stands.
        Reset(isShown: false);
        if (duration > 0)
            SkinRenderer.FadeTo(0, duration);
        else
            SkinRenderer.Alpha = 0;
    }

    /// <summary>Plays the strike, and gives the seconds until the ball must move. A cue that was not pulled back draws back first.</summary>
    public float StrikeHide()
    {
        striking = true;
        this.KillTweens();
        if (power > 0)
        {
            MeetBall();
            return 0;
        }

        // Set before the tween, because PulledPosition reads it for the target.
        power = power_max;
        this.MoveLocalTo(PulledPosition, DrawBackSeconds).OnComplete(() => this.After(PauseSeconds, MeetBall));
        // 0.3 + 0.7 = 1 second, when MeetBall is due too.
        return DrawBackSeconds + PauseSeconds;
    }

    void MeetBall()
    {
        // The sound comes before Hide, which zeroes the power. The strong one needs more than 0.7
        // * 0.256 = 0.1792.
        SoundPlayer.playSfx(power > StrongShare * power_max ? "cue_collision_strong" : "cue_collision_weak");
        Hide(StrikeFadeSeconds);
    }

    void Reset(bool isShown)
    {
        (is_showed, power, shoot_bias, striking) = (isShown, 0, CentreBias, false);
        SkinRenderer.KillTweens();
    }

    void fetchSprite()
    {
        AsyncSprite<int> handle = AsyncSpriteCache.RequestCueAsyncSprite(current_skin_id);
        initSpriteStatus(handle);
        if (handle.IsLoaded)
            return;

        AsyncSpriteCache.FetchSprite(handle, () =>
        {
            // The cue may have been changed during the load; a late picture of the former id is
            // dropped.
            if (handle.id == current_skin_id)
                initSpriteStatus(handle);
        });
    }

    void initSpriteStatus(AsyncSprite<int> asyncSprite)
    {
        SkinRenderer.Sprite = asyncSprite.Sprite;
        SkinRenderer.Size = (asyncSprite.Sprite?.Size ?? default) * 0.01f * size_scale;
        // The picture is centred on its position, so half its length brings the chosen end to the
        // origin: 1000 units give 0.92, and Top moves it 0.46 back.
        SkinRenderer.LocalPosition = SkinRenderer.Size.X / 2 * current_aim_type switch
        {
            CueSkinAimType.Top => -Vector3.UnitZ,
            CueSkinAimType.Bottom => Vector3.UnitZ,
            _ => Vector3.Zero,
        };
    }

    /// <summary>A cue's picture with its tip forward, over the shadow that it throws down the screen.</summary>
    sealed class Picture : Visual
    {
        static readonly SKPoint shadowOffset = new(0.004f, 0.013f);
        static readonly Color shadow = Color.Black.WithAlpha(0.28f);

        public Sprite? Sprite { get; set; }

        public Vector2 Size { get; set; }

        protected override void Draw(Painter painter)
        {
            // The offset is added after projection, so the shadow falls the same way however the
            // cue is turned.
            DrawAt(painter, Project(Position) + shadowOffset, shadow);
            DrawAt(painter, Project(Position), Color.White);
        }

        void DrawAt(Painter painter, SKPoint centre, Color tint)
        {
            if (Sprite is null)
                return;

            painter.Canvas.Save();
            painter.Canvas.Translate(centre);
            // The canvas's Y axis runs down, hence the minus: a cue facing positive Z is turned by
            // -90 degrees and points up.
            painter.Canvas.RotateRadians(MathF.Atan2(-Forward.Z, Forward.X));
            painter.DrawSprite(Sprite, new Rect(-Size / 2, Size).ToSkia(), tint);
            painter.Canvas.Restore();
        }
    }
}
