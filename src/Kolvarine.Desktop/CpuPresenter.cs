using System.Drawing;
using SkiaSharp;

namespace Kolvarine.Desktop;

/// <summary>Draws on the processor into a picture that it keeps, and copies that into the window, for machines without OpenGL.</summary>
sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    const int BytesPerPixel = 4;

    SDL_Surface* picture;
    SKSurface? surface;
    SKCanvas? canvas;
    SKRectI shown;

    public bool WaitsForDisplay => false;

    public SKCanvas BeginFrame(Size pixels, SKRectI viewport, out bool fresh)
    {
        fresh = canvas is null || pixels != new Size(picture->w, picture->h) || viewport != shown;
        if (!fresh)
            return canvas!;

        Dispose();
        shown = viewport;
        picture = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_FillSurfaceRect(picture, null, 0);

        // Skia draws into the viewport's own pixels, so that the frame's first pixel is its device's.
        var layout = new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        nint corner = (nint)picture->pixels + viewport.Top * picture->pitch + viewport.Left * BytesPerPixel;
        surface = SKSurface.Create(layout, corner, picture->pitch);
        return canvas = surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(picture);
    }
}
