using SkiaSharp;

namespace Kolvarine.Driver.Benchmarks;

/// <summary>What a window holds: the kept frame, and a canvas over its viewport that is made anew when it is resized.</summary>
sealed class Window(SKSizeI size) : IDisposable
{
    readonly KeptFrame frame = new();
    SKSurface? canvas;

    public SKSizeI Size { get; set; } = size;

    public void Draw()
    {
        SKRectI viewport = Renderer.Viewport(Size);
        if (canvas?.Canvas.DeviceClipBounds.Size != viewport.Size)
        {
            canvas?.Dispose();
            canvas = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
            frame.Lose();
        }

        frame.Draw(canvas.Canvas, viewport.Size);
    }

    public void Dispose()
    {
        frame.Dispose();
        canvas?.Dispose();
    }
}
