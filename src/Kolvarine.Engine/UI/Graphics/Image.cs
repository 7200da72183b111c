using SkiaSharp;

namespace Kolvarine.Engine.UI;

public enum ImageFit
{
    /// <summary>Whole and undistorted within the rectangle.</summary>
    Contain,

    /// <summary>Undistorted over the whole rectangle, cut off where it is larger.</summary>
    Cover,
    Stretch,

    /// <summary>The <see cref="Image.Border"/> keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>Repeated up and down at the rectangle's width, moved by <see cref="Image.TileOffset"/>.</summary>
    Tiled,
}

/// <summary>Where a partly filled picture starts.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
    TopClockwise,
    TopAnticlockwise,
}

/// <summary>A picture. With no size it has its native one; with one side fixed, the other keeps its shape.</summary>
public class Image(Sprite? sprite = null) : Element
{
    public Sprite? Sprite { get; set => SetLayout(ref field, value); } = sprite;

    public ImageFit Fit { get; set; }

    /// <summary>In the sprite's own units.</summary>
    public Insets Border { get; set; }

    /// <summary>In repetitions; as it rises, the picture runs down.</summary>
    public float TileOffset { get; set; }

    /// <summary>The share of the picture that is shown.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public FillFrom FillFrom { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Adds its light to what is beneath.</summary>
    public bool Additive { get; set; }

    protected override bool PaintsOpaquely =>
        Sprite is { IsOpaque: true } && Fit is ImageFit.Cover or ImageFit.Stretch && FillAmount >= 1 && CornerRadius <= 0 && !Additive;

    /// <summary>
    /// Has neither edges nor detail, like a glow: a small raster stretched over it looks the same, and a large picture drawn
    /// from few pixels costs far less.
    /// </summary>
    public bool Soft { get; set; }

    SKPath? wedge;
    SKRect wedgeArea;
    float wedgeSweep;

    public void UseNativeSize() => (Width, Height) = (null, null);

    protected override Vector2 Measure() => Sprite is null
        ? base.Measure()
        : Sprite.Size * (Width / Sprite.Size.X ?? Height / Sprite.Size.Y ?? 1);

    protected override void Draw(Painter painter, SKRect area)
    {
        if (Sprite is null || FillAmount <= 0)
            return;

        painter.Canvas.Save();
        if (CornerRadius > 0)
            painter.Canvas.ClipRoundRect(RoundRects.Shared(area, CornerRadius), antialias: true);
        else if (Fit is ImageFit.Cover or ImageFit.Tiled)
            painter.Canvas.ClipRect(area);

        if (FillAmount < 1)
            ClipToFill(painter.Canvas, area);

        DrawPicture(painter, Sprite, area);
        painter.Canvas.Restore();
    }

    /// <summary>Draws the whole picture; the clip is already set.</summary>
    protected virtual void DrawPicture(Painter painter, Sprite picture, SKRect area)
    {
        var size = new SKSize(picture.Size.X, picture.Size.Y);
        switch (Fit)
        {
            case ImageFit.Contain: painter.DrawSprite(picture, area.AspectFit(size), Color.White, Additive, Soft); break;
            case ImageFit.Cover: painter.DrawSprite(picture, area.AspectFill(size), Color.White, Additive, Soft); break;
            case ImageFit.Stretch: painter.DrawSprite(picture, area, Color.White, Additive, Soft); break;
            case ImageFit.Sliced: DrawSliced(painter, picture, area); break;
            case ImageFit.Tiled: DrawTiled(painter, picture, area); break;
        }
    }

    void DrawSliced(Painter painter, Sprite picture, SKRect area)
    {
        SKImage image = painter.Raster(picture, 1);
        float k = image.Width / picture.Size.X;
        var middle = new SKRect(Border.Left * k, Border.Top * k, image.Width - Border.Right * k, image.Height - Border.Bottom * k);
        painter.Canvas.Scale(1 / k);
        painter.Canvas.DrawImageNinePatch(
            image, SKRectI.Round(middle), SKMatrix.CreateScale(k, k).MapRect(area), SKFilterMode.Linear, painter.Fill(null, Color.White));
    }

    void DrawTiled(Painter painter, Sprite picture, SKRect area)
    {
        float height = area.Width * picture.Size.Y / picture.Size.X;
        for (float top = area.Top - Maths.Repeat(-TileOffset, 1) * height; height > 0 && top < area.Bottom; top += height)
            painter.DrawSprite(picture, SKRect.Create(area.Left, top, area.Width, height + 1), Color.White, Additive);
    }

    void ClipToFill(TrackedCanvas canvas, SKRect area)
    {
        (float width, float height) = (area.Width * FillAmount, area.Height * FillAmount);
        switch (FillFrom)
        {
            case FillFrom.Left: canvas.ClipRect(area with { Right = area.Left + width }); break;
            case FillFrom.Right: canvas.ClipRect(area with { Left = area.Right - width }); break;
            case FillFrom.Bottom: canvas.ClipRect(area with { Top = area.Bottom - height }); break;
            case FillFrom.Top: canvas.ClipRect(area with { Bottom = area.Top + height }); break;
            default: ClipToWedge(canvas, area, FillAmount * (FillFrom == FillFrom.TopClockwise ? 360 : -360)); break;
        }
    }

    /// <summary>A frame may be drawn once for each place that changed; the wedge is made once for all of them.</summary>
    void ClipToWedge(TrackedCanvas canvas, SKRect area, float sweep)
    {
        if (wedge is null || wedgeArea != area || wedgeSweep != sweep)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(area.MidX, area.MidY);
            builder.ArcTo(SKRect.Inflate(area, area.Width / 2, area.Height / 2), -90, sweep, forceMoveTo: false);
            wedge?.Dispose();
            (wedge, wedgeArea, wedgeSweep) = (builder.Detach(), area, sweep);
        }

        canvas.ClipPath(wedge, antialias: true);
    }
}
