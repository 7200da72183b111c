using System.Drawing;
using SkiaSharp;

namespace Kolvarine.Desktop;

/// <summary>
/// Draws on the processor into a picture that it keeps, and copies that into the window, for machines without OpenGL. The
/// window's own pixels stay as they were shown, so only the parts that changed are copied and sent.
/// </summary>
sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    const int BytesPerPixel = 4;

    readonly BackBufferDamage damage = new();
    SDL_Rect[] sending = [];
    SDL_Surface* picture;

    /// <summary>The window's pixels that the picture was last copied into.</summary>
    SDL_Surface* screen;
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
        damage.Lose();
        shown = viewport;
        picture = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_FillSurfaceRect(picture, null, 0);

        // Skia draws into the viewport's own pixels, so that the frame's first pixel is its device's.
        var layout = new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        nint corner = (nint)picture->pixels + viewport.Top * picture->pitch + viewport.Left * BytesPerPixel;
        surface = SKSurface.Create(layout, corner, picture->pitch);
        return canvas = surface.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> changed, bool whole)
    {
        // The window's pixels are made anew when its size changes.
        SDL_Surface* now = SDL_GetWindowSurface(window);
        int age = whole || now != screen ? 0 : 1;
        screen = now;
        IReadOnlyList<SKRectI>? lacking = damage.Show(changed, new SKSizeI(shown.Width, shown.Height), age);
        if (lacking is null)
        {
            SDL_BlitSurface(picture, null, screen, null);
            SDL_UpdateWindowSurface(window);
            return;
        }

        if (sending.Length < lacking.Count)
            sending = new SDL_Rect[lacking.Count];

        for (int i = 0; i < lacking.Count; i++)
        {
            SKRectI part = lacking[i];
            var rectangle = new SDL_Rect { x = shown.Left + part.Left, y = shown.Top + part.Top, w = part.Width, h = part.Height };
            sending[i] = rectangle;
            SDL_BlitSurface(picture, &rectangle, screen, &rectangle);
        }

        fixed (SDL_Rect* rectangles = sending)
            SDL_UpdateWindowSurfaceRects(window, rectangles, lacking.Count);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(picture);
    }
}
