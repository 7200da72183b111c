using System.Drawing;
using SkiaSharp;

namespace Kolvarine.Desktop;

/// <summary>Draws on the processor into a picture that it keeps, and copies that into the window, for machines without OpenGL.</summary>
sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    SDL_Surface* picture;
    SKSurface? surface;
    SKCanvas? canvas;

    public bool WaitsForDisplay => false;

    public SKCanvas BeginFrame(Size pixels, out bool fresh)
    {
        fresh = canvas is null || pixels != new Size(picture->w, picture->h);
        if (!fresh)
            return canvas!;

        Dispose();
        picture = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var layout = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = SKSurface.Create(layout, picture->pixels, picture->pitch);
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
