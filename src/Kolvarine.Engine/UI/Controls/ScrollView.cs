using SkiaSharp;

namespace Kolvarine.Engine.UI;

/// <summary>A clipped window on a larger content that is dragged, flung or moved by the wheel. It needs a size or a stretching anchor.</summary>
public class ScrollView : Element, IPressHandler, IDragHandler, IScrollHandler
{
    /// <summary>The share of its speed that a fling keeps after a second.</summary>
    const float Deceleration = 0.135f;
    const float SlowestSpeed = 4;
    const float SpringRate = 14;
    const float OverdragResistance = 0.35f;
    const float WheelStep = 140;
    const float WheelRate = 16;
    const float BarThickness = 6;

    Vector2 dragStart;
    Vector2 contentAtDragStart;
    Vector2 lastPosition;
    Vector2 wheelRest;

    public ScrollView(Element content, bool horizontal = false)
    {
        (Horizontal, Vertical, Clips) = (horizontal, !horizontal, true);
        Content = Add(content.At(horizontal ? Anchor.LeftEdge : Anchor.TopEdge).Floating());
    }

    /// <summary>Raised with the normalised position in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    public Element Content { get; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>Off, the content can rest beyond its ends.</summary>
    public bool SpringsBack { get; set; } = true;

    public bool ScrollsByWheel { get; set; } = true;

    /// <summary>The colour of a thin bar that shows the position; clear for none.</summary>
    public Color BarColor { get; set; }

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the content's bottom left end and (1, 1) its top right end. Setting it moves only the axes that overflow.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Normalized(0), Normalized(1));
        set
        {
            Vector2 wanted = Bounds.Min - Travel * value;
            Content.Position += Vector2.ConditionalSelect(Vector2.GreaterThan(Travel, Vector2.Zero), wanted - ContentMin, Vector2.Zero);
        }
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 Travel => Vector2.Max(Vector2.Zero, Content.Size - Size);

    Vector2 ContentMin => Content.LocalPosition + Content.Bounds.Min;

    /// <summary>How far the content lies beyond its ends. Content smaller than the view rests on the side of its pivot.</summary>
    Vector2 Overshoot
    {
        get
        {
            Vector2 highest = Bounds.Min + Vector2.Max(Vector2.Zero, Size - Content.Size) * Content.Pivot;
            return (ContentMin - Vector2.Clamp(ContentMin, highest - Travel, highest)) * Axes;
        }
    }

    public void StopMovement() => (Velocity, wheelRest) = (Vector2.Zero, Vector2.Zero);

    /// <summary>Shows the top, or the left end.</summary>
    public void ScrollToStart()
    {
        StopMovement();
        Content.Position = Vector2.Zero;
    }

    /// <summary>Jumps so that an element of the content is as near the middle as the ends allow.</summary>
    public void ScrollTo(Element element)
    {
        StopMovement();
        Content.Position += (Bounds.Center - ToLocal(element.CanvasBounds.Center)) * Axes;
        Content.Position -= Overshoot;
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => StopMovement();

    bool IDragHandler.AcceptsDrag(Vector2 movement) => MathF.Abs(movement.X) > MathF.Abs(movement.Y) ? Horizontal : Vertical;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (IsDragging, dragStart, contentAtDragStart) = (true, ToLocal(pointer.Position), Content.Position);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        Content.Position = contentAtDragStart + (ToLocal(pointer.Position) - dragStart) * Axes;
        if (SpringsBack)
            Content.Position -= Overshoot * (1 - OverdragResistance);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => IsDragging = false;

    void IScrollHandler.OnScroll(float notches)
    {
        if (ScrollsByWheel)
            wheelRest += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * Axes * notches * WheelStep;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected internal override Due NextChange =>
        IsDragging || Velocity != Vector2.Zero || wheelRest != Vector2.Zero || Content.Position != lastPosition
        || (SpringsBack && Overshoot.Length() > 0.01f)
            ? Due.Now
            : Due.Never;

    protected override void LateUpdate()
    {
        float seconds = MathF.Min(Time.RealDelta, 0.1f);
        if (!IsDragging)
            Glide(seconds);
        else if (seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.Position - lastPosition) / seconds, MathF.Min(1, 15 * seconds));

        if (Content.Position == lastPosition)
            return;

        lastPosition = Content.Position;
        Scrolled?.Invoke(NormalizedPosition);
    }

    protected override void DrawOver(Painter painter, SKRect area)
    {
        int axis = Vertical ? 1 : 0;
        if (BarColor.A <= 0 || Travel[axis] < 1)
            return;

        float length = MathF.Max(Size[axis] * Size[axis] / Content.Size[axis], 8 * BarThickness);
        float offset = (Size[axis] - length) * Maths.Clamp01(Normalized(axis));
        SKRect bar = Vertical
            ? SKRect.Create(area.Right - BarThickness, area.Bottom - offset - length, BarThickness, length)
            : SKRect.Create(area.Left + offset, area.Bottom - BarThickness, length, BarThickness);
        painter.Canvas.DrawRoundRect(bar, BarThickness / 2, BarThickness / 2, painter.Fill(BarColor));
    }

    static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    float Normalized(int axis) => Travel[axis] > 0 ? (Bounds.Min[axis] - ContentMin[axis]) / Travel[axis] : axis;

    void Glide(float seconds)
    {
        if (wheelRest != Vector2.Zero)
        {
            Vector2 step = wheelRest.Length() < 1 ? wheelRest : wheelRest * Approach(WheelRate, seconds);
            Content.Position += step;
            wheelRest = Overshoot == Vector2.Zero ? wheelRest - step : Vector2.Zero;
            Content.Position -= Overshoot;
        }

        Velocity = Velocity.Length() < SlowestSpeed ? Vector2.Zero : Velocity * Axes * MathF.Pow(Deceleration, seconds);
        Content.Position += Velocity * seconds;
        if (SpringsBack && Overshoot is var beyond && beyond.Length() > 0.01f)
        {
            Velocity *= 1 - Approach(2 * SpringRate, seconds);
            Content.Position -= beyond.Length() < 0.5f ? beyond : beyond * Approach(SpringRate, seconds);
        }
    }
}
