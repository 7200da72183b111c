using System.Drawing;
using Kolvarine.Engine.Drawing;
using SkiaSharp;

namespace Kolvarine.Desktop;

/// <summary>
/// Draws with OpenGL into a picture of the viewport's size that it keeps, since a back buffer holds nothing certain after a
/// swap, and copies that into the back buffer, between black bars, to show it. Where the system tells what the back buffer
/// still holds, only what that lacks is copied, and where it can show parts of the back buffer, only the parts that changed.
/// A back buffer that is never swapped and has no bars is itself the kept picture: the frame is drawn straight into it.
/// </summary>
sealed unsafe class GlPresenter : IPresenter, IBackdropCopier
{
    const int ChannelBits = 8;
    const int StencilBits = 8;
    const int BytesPerPixel = 4;

    /// <summary>
    /// How many frames of the window's pixels Skia may keep in textures it made, such as the uploads of rasters drawn, layers
    /// and masks. A frame of a screen was seen to use five to eight; without a limit it kept 256 MB, and where OpenGL is
    /// drawn by the processor those textures are the process's own memory.
    /// </summary>
    const int CachedFrames = 10;

    /// <summary>
    /// How many compiled programs Skia keeps, the least recently used dropped first; by default 256. Where OpenGL is drawn by
    /// the processor, the driver holds the machine code of each, well over half a megabyte. A box opening or a match uses up
    /// to 39, and with fewer kept it compiled the same programs again and again in its frames.
    /// </summary>
    const int KeptPrograms = 40;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* glContext;
    readonly GRContext skia;
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    readonly GlBackBuffer backBuffer;
    readonly BackBufferDamage damage = new();

    /// <summary>The rectangles that changed, in the window's pixels.</summary>
    readonly List<SKRectI> showing = [];
    GRBackendRenderTarget? target;
    SKSurface? surface;
    SKSurface? kept;

    /// <summary>The backdrop last made, which is copied from into the back buffer.</summary>
    GlBackdrop? backdrop;
    SKSurface? backdropSurface;

    /// <summary>Frames are drawn straight into the back buffer, which keeps them.</summary>
    bool straight;
    Size size;
    SKRectI shown;

    /// <summary>The surfaces were made for a new size, so the whole window is shown next.</summary>
    bool newSize;

    /// <summary>The parts of the window around the viewport, none when the window has the screen's shape.</summary>
    SKRectI[] bars = [];

    GlPresenter(SDL_Window* window, SDL_GLContextState* glContext, GRContext skia)
    {
        this.window = window;
        this.glContext = glContext;
        this.skia = skia;
        backBuffer = GlBackBuffer.For(window);
        WaitsForDisplay = backBuffer.Swaps && SDL_GL_SetSwapInterval(1);
    }

    public bool WaitsForDisplay { get; }

    /// <summary>Asks for the buffers that Skia needs. It must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        // Unless asked for the core profile, macOS gives OpenGL 2.1.
        if (OperatingSystem.IsMacOS())
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        }
    }

    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        SDL_GLContextState* glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
            return null;

        using GRGlInterface? functions = GRGlInterface.CreateOpenGl(FindFunction);
        var options = new GRContextOptions { RuntimeProgramCacheSize = KeptPrograms };
        if (functions is not null && GRContext.CreateGl(functions, options) is { } skia)
            return new GlPresenter(window, glContext, skia);

        SDL_GL_DestroyContext(glContext);
        return null;
    }

    public SKCanvas BeginFrame(Size pixels, SKRectI viewport, out bool fresh)
    {
        bool made = surface is not null && pixels == size && viewport == shown;
        if (!made)
            MakeSurface(pixels, viewport);

        // A swap leaves the back buffer holding nothing certain.
        fresh = !made || (straight ? !backBuffer.Holds : kept is null);
        if (straight)
            return surface!.Canvas;

        if (kept is not null)
            return kept.Canvas;

        // Without room for a kept picture, every frame is drawn whole into the back buffer.
        SKCanvas whole = surface!.Canvas;
        whole.ResetMatrix();
        whole.Clear(SKColors.Black);
        whole.Translate(viewport.Left, viewport.Top);
        return whole;
    }

    public void Present(IReadOnlyList<SKRectI> changed, bool whole)
    {
        if (kept is null && !straight)
        {
            skia.Flush();
            backBuffer.Show(null, size);
            return;
        }

        // After a new size the bars are shown too.
        whole |= newSize;
        newSize = false;
        var frame = new SKSizeI(shown.Width, shown.Height);
        if (kept is not null)
            BringUpToDate(kept, changed, frame, whole);

        skia.Flush();
        showing.Clear();
        var bounds = SKRectI.Create(frame);
        foreach (SKRectI part in changed)
        {
            if (SKRectI.Intersect(part, bounds) is { IsEmpty: false } within)
                showing.Add(InWindow(within));
        }

        backBuffer.Show(whole ? null : showing, size);
    }

    public bool CopiesInto(SKCanvas canvas) => straight && canvas == surface!.Canvas;

    /// <summary>
    /// Only the back buffer, when drawn into straight, is a framebuffer known here: Skia hands out none of those it makes.
    /// The kept frame holds one backdrop at a time, and has released the one before.
    /// </summary>
    public SKSurface? Backdrop(SKCanvas canvas, SKSizeI size)
    {
        if (!CopiesInto(canvas) || GlBackdrop.TryCreate(skia, size) is not { } made)
            return null;

        backdrop = made;
        return backdropSurface = made.Surface(skia);
    }

    /// <summary>
    /// Copies straight into the back buffer, and only from a backdrop of its size; a copy between framebuffers ignores the
    /// canvas's clip and matrix, and the kept frame's canvas has the back buffer's origin.
    /// </summary>
    public bool Copy(SKSurface from, SKCanvas into, SKRectI area)
    {
        if (!straight || from != backdropSurface || into != surface!.Canvas || backdrop!.Size != new SKSizeI(size.Width, size.Height))
            return false;

        backdrop.CopyToBackBuffer(skia, area);
        return true;
    }

    /// <summary>The texture beneath a surface of this presenter's goes with it, once Skia is done with the surface.</summary>
    public void Release(SKSurface from)
    {
        from.Dispose();
        if (from == backdropSurface)
            ReleaseBackdrop();
    }

    public void Dispose()
    {
        ReleaseBackdrop();
        ReleaseSurface();
        copy.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    /// <summary>Copies into the back buffer what it lacks of the kept picture, and the bars if it is brought up to date whole.</summary>
    void BringUpToDate(SKSurface picture, IReadOnlyList<SKRectI> changed, SKSizeI frame, bool whole)
    {
        IReadOnlyList<SKRectI>? lacking = damage.Show(changed, frame, whole ? 0 : backBuffer.Age);
        SKCanvas back = surface!.Canvas;
        if (lacking is null)
        {
            // Only the bars are cleared: clearing the whole back buffer as well as copying over it cost most of a
            // millisecond in every frame on a processor's OpenGL.
            foreach (SKRectI bar in bars)
                CopyInto(back, bar, null);

            CopyInto(back, shown, picture);
        }
        else
        {
            foreach (SKRectI part in lacking)
                CopyInto(back, InWindow(part), picture);
        }
    }

    /// <summary>GLX hands out an address for any name at all, and Skia would crash calling those of EGL.</summary>
    static IntPtr FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    SKRectI InWindow(SKRectI part)
    {
        part.Offset(shown.Left, shown.Top);
        return part;
    }

    /// <summary>Copies the kept picture into the back buffer within a rectangle of the window, or clears it to black without one.</summary>
    void CopyInto(SKCanvas back, SKRectI part, SKSurface? picture)
    {
        back.Save();
        back.ClipRect(part);
        if (picture is null)
            back.Clear(SKColors.Black);
        else
            back.DrawSurface(picture, shown.Left, shown.Top, copy);

        back.Restore();
    }

    void MakeSurface(Size pixels, SKRectI viewport)
    {
        ReleaseSurface();
        damage.Lose();
        newSize = true;
        (size, shown) = (pixels, viewport);
        FitCacheTo(pixels);
        var framebuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, framebuffer);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        bars = Bars(viewport, size);

        straight = surface is not null && backBuffer.KeepsPixels && bars.Length == 0;
        if (straight)
            return;

        var info = new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        kept = SKSurface.Create(skia, budgeted: true, info, sampleCount: 0, GRSurfaceOrigin.BottomLeft);
    }

    /// <summary>
    /// Sets the limit of Skia's textures for a window of this many pixels, and lets go of every one not in use: those made at
    /// the size before, such as layers and the uploads of rasters of that size, are not used again, and a window made
    /// smaller kept up to its limit of them.
    /// </summary>
    void FitCacheTo(Size pixels)
    {
        skia.SetResourceCacheLimit((long)CachedFrames * pixels.Width * pixels.Height * BytesPerPixel);
        skia.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    /// <summary>The black parts of a window of this many pixels around the viewport, which together with it cover the window once.</summary>
    internal static SKRectI[] Bars(SKRectI viewport, Size pixels)
    {
        SKRectI[] sides =
        [
            new(0, 0, pixels.Width, viewport.Top),
            new(0, viewport.Bottom, pixels.Width, pixels.Height),
            new(0, viewport.Top, viewport.Left, viewport.Bottom),
            new(viewport.Right, viewport.Top, pixels.Width, viewport.Bottom),
        ];
        return [.. sides.Where(side => side.Width > 0 && side.Height > 0)];
    }

    /// <summary>Skia's drawings into the texture are handed to OpenGL before it is deleted.</summary>
    void ReleaseBackdrop()
    {
        if (backdrop is null)
            return;

        skia.Flush();
        backdrop.Dispose();
        skia.ResetContext();
        (backdrop, backdropSurface) = (null, null);
    }

    void ReleaseSurface()
    {
        kept?.Dispose();
        surface?.Dispose();
        target?.Dispose();
        (kept, surface, target) = (null, null, null);
    }
}
