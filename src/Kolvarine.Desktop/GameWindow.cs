using System.Drawing;
using SkiaSharp;

namespace Kolvarine.Desktop;

/// <summary>The window. The game's canvas keeps its shape in it, centred between black bars.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const int DefaultWidth = 1600;
    const int DefaultAspect = 2;
    const float LargestShareOfDisplay = 0.9f;
    const int IconPixels = 256;
    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    static readonly Size smallest = new(320, 160);

    readonly SDL_Window* handle;
    readonly IPresenter presenter;
    readonly KeptFrame frame;
    bool exposed;

    GameWindow(SDL_Window* handle, IPresenter presenter)
    {
        this.handle = handle;
        this.presenter = presenter;
        frame = new KeptFrame { Copier = presenter as IBackdropCopier };
        SDL_SetWindowMinimumSize(handle, smallest.Width, smallest.Height);
    }

    public Size PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Size(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The display's refresh rate if drawing waits for it, else 0.</summary>
    public float SyncRate
    {
        get
        {
            SDL_DisplayMode* mode = presenter.WaitsForDisplay ? SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle)) : null;
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>Where the canvas lies in the window, in pixels.</summary>
    SKRectI Viewport
    {
        get
        {
            Size pixels = PixelSize;
            return Renderer.Viewport(new SKSizeI(pixels.Width, pixels.Height));
        }
    }

    /// <summary>Opens the window hidden, drawing with OpenGL where there is any.</summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public static GameWindow Open(string title, Size? wanted)
    {
        StartVideo(title);
        Size size = wanted ?? SizeForDisplay();

        GlPresenter.RequestFormat();
        SDL_Window* handle = SDL_CreateWindow(title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null && GlPresenter.TryCreate(handle) is { } presenter)
            return new GameWindow(handle, presenter);

        Log.Warning($"OpenGL cannot be used, so the processor draws. {SDL_GetError()}");
        SDL_DestroyWindow(handle);
        handle = SDL_CreateWindow(title, size.Width, size.Height, Flags);
        return handle is null
            ? throw new StartupException($"The window cannot be opened: {SDL_GetError()}")
            : new GameWindow(handle, new CpuPresenter(handle));
    }

    public void Show(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        icon.Rasterize(IconPixels / icon.Size.X).ScalePixels(bitmap.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear));
        SDL_Surface* surface =
            SDL_CreateSurfaceFrom(IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(handle);
        Expose();
    }

    /// <summary>The pixels that the last <see cref="Draw"/> drew again.</summary>
    public long Redrawn => frame.Drawn;

    /// <summary>Draws what changed since the last frame and shows it; a frame in which nothing changed shows nothing new.</summary>
    public void Draw()
    {
        SKRectI viewport = Viewport;
        SKCanvas canvas = presenter.BeginFrame(PixelSize, viewport, out bool fresh);
        if (fresh)
            frame.Lose();

        bool drew = frame.Draw(canvas, viewport.Size);
        if (drew || exposed)
            presenter.Present(frame.Changed, whole: exposed);

        exposed = false;
    }

    /// <summary>The window's pixels are to be shown again at the next frame, as after it was covered or hidden.</summary>
    public void Expose() => exposed = true;

    /// <summary>From a point of the window, as its events give it, to canvas units.</summary>
    public Vector2 ToCanvas(float x, float y)
    {
        SKRectI viewport = Viewport;
        Vector2 pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(handle);
        return new Vector2((pixel.X - viewport.Left) / viewport.Width, (viewport.Bottom - pixel.Y) / viewport.Height) * Screen.CanvasSize;
    }

    public void Dispose()
    {
        frame.Dispose();
        presenter.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void StartVideo(string title)
    {
        SDL_SetAppMetadata(title, Host.AppVersion, title.ToLowerInvariant());
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput2, a very short click arrives twice under a window manager. Without it, X11 itself turns a touch into the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0");

        // Finding no display, SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open a window on.");
    }

    static Size SizeForDisplay()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float width = DefaultWidth * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            width = MathF.Min(width, LargestShareOfDisplay * Math.Min(usable.w, usable.h * DefaultAspect));

        int height = (int)width / DefaultAspect;
        return new Size(height * DefaultAspect, height);
    }
}
