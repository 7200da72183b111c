using SkiaSharp;

namespace Kolvarine.Game.Match;

/// <summary>One path of the guide: a fine line in its ball's colour, with dashes that run the way the ball will.</summary>
public sealed class CueTrackLine : WorldLine
{
    /// <summary>How many repetitions of the pattern pass a point in a second.</summary>
    const float velocity = 0.2f;

    /// <summary>The length of one repetition.</summary>
    const float tileScale = 0.124f;

    const float DashPeriod = tileScale / 4;
    const float DashLength = DashPeriod * 0.62f;
    const float DashWidth = 0.0042f;
    const float OutlineWidth = 0.0066f;

    /// <summary>The dashes of a path that ends in the open thin out over this length.</summary>
    const float FadeLength = 0.07f;

    static readonly Color outline = Color.Black.WithAlpha(0.2f);
    static readonly Color[] ballColors = [.. Enumerable.Range(0, Ball.Count).Select(BallLook.ColorOf)];

    /// <summary>How much of a ball's colour is mixed into white; enough white stays to show on any cloth.</summary>
    static readonly float[] ballMixedRates = [.. Enumerable.Range(0, Ball.Count).Select(id => id == Ball.EightBallId ? 0.2f : 0.4f)];

    float scroll;
    bool endsInTheOpen;

    public CueTrackLine() => (Order, Width, Active) = (TableOrder.Guide, 0.002f, false);

    public void Show(Vector3[] posArray, int lastIndex, int ballId, bool isStraight, bool isLast)
    {
        if (isStraight)
            SetPoints(posArray[0], posArray[lastIndex]);
        else
            SetPoints(posArray.AsSpan(0, lastIndex + 1));
        Tint = Color.Lerp(Color.White, ballColors[ballId], ballMixedRates[ballId]);
        (endsInTheOpen, Active) = (isLast, true);
    }

    public void Hide() => Active = false;

    protected override void Update() => scroll = Maths.Repeat(scroll + velocity * tileScale * Time.Delta, DashPeriod);

    protected override void Draw(Painter painter)
    {
        // A frame is drawn once for each place that changed, and most of them are far from the guide.
        if (painter.Canvas.QuickReject(Extent(OutlineWidth)))
            return;

        DrawDashes(painter, outline, OutlineWidth);
        base.Draw(painter);
        DrawDashes(painter, Color.White, DashWidth);
    }

    void DrawDashes(Painter painter, Color color, float width)
    {
        float length = Length;
        for (float start = scroll - DashPeriod; start < length; start += DashPeriod)
        {
            if (start + DashLength <= 0)
                continue;

            float strength = endsInTheOpen ? Maths.Clamp01((length - start) / FadeLength) : 1;
            SKPaint stroke = painter.Stroke(color.WithAlpha(color.A * strength), width);
            painter.Canvas.DrawLine(Project(PointAt(start)), Project(PointAt(start + DashLength)), stroke);
        }
    }

    Vector3 PointAt(float distance)
    {
        for (int i = 1; i < Points.Count; i++)
        {
            float leg = Vector3.Distance(Points[i - 1], Points[i]);
            if (distance < leg)
                return Vector3.Lerp(Points[i - 1], Points[i], Maths.InverseLerp(0, leg, distance));
            distance -= leg;
        }

        return Points[^1];
    }
}
