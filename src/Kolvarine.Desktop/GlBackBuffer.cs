using System.Drawing;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kolvarine.Desktop;

/// <summary>
/// What the system tells of the window's back buffer and offers for showing it, beyond a plain swap: how old the pixels
/// it holds are, or a copy of parts of it to the screen that leaves it as it is.
/// </summary>
abstract unsafe class GlBackBuffer
{
    /// <summary>How many frames ago the back buffer was shown, which it still holds; 0 if it holds nothing known.</summary>
    public abstract int Age { get; }

    /// <summary>Whether showing waits for the display's refresh, if the driver does.</summary>
    public abstract bool Swaps { get; }

    /// <summary>
    /// Whether the back buffer still holds the frame shown last, as one only ever copied to the screen does, so that the next
    /// frame can be drawn straight over it. False after a swap, and where it is swapped each time.
    /// </summary>
    public virtual bool Holds => false;

    /// <summary>
    /// Whether the back buffer is never swapped while the window keeps its size, so that it can be the kept frame itself.
    /// </summary>
    public virtual bool KeepsPixels => false;

    /// <summary>The best that the window's system offers, asked once its context is current.</summary>
    public static GlBackBuffer For(SDL_Window* window)
    {
        GlBackBuffer? told = SDL_EGL_GetCurrentDisplay() is not 0 ? Egl.TryCreate(window)
            : SDL_GetCurrentVideoDriver() == "x11" ? Glx.TryCreate(window)
            : null;
        return told ?? new Swapped(window);
    }

    /// <summary>
    /// Shows the back buffer, which has this many pixels: whole, or where only the rectangles given, in the window's pixels
    /// from its top, changed since the frame shown last.
    /// </summary>
    public abstract void Show(IReadOnlyList<SKRectI>? changed, Size pixels);

    const string X11Library = "libX11.so.6";

    static bool Offers(nint extensions, string name) =>
        Marshal.PtrToStringUTF8(extensions)?.Split(' ', StringSplitOptions.RemoveEmptyEntries).Contains(name) == true;

    /// <summary>Swaps, knowing nothing of what the buffer then holds.</summary>
    sealed class Swapped(SDL_Window* window) : GlBackBuffer
    {
        public override int Age => 0;

        public override bool Swaps => true;

        public override void Show(IReadOnlyList<SKRectI>? changed, Size pixels) => SDL_GL_SwapWindow(window);
    }

    /// <summary>
    /// X's own OpenGL: the buffer's age where it tells it, else a copy of parts of the back buffer to the window, which
    /// leaves the back buffer as it is. A frame shown whole is swapped, since the driver then learns the window's size anew.
    /// </summary>
    sealed class Glx : GlBackBuffer
    {
        const int BackBufferAge = 0x20F4;
        const string AgeExtension = "GLX_EXT_buffer_age";
        const string CopyExtension = "GLX_MESA_copy_sub_buffer";

        readonly SDL_Window* window;
        readonly nint display;
        readonly nuint drawable;
        readonly delegate* unmanaged<nint, nuint, int, uint*, void> queryDrawable;
        readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copySubBuffer;
        readonly delegate* unmanaged<nint, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int> geometryOf;

        /// <summary>Whether the back buffer and the window hold the frame shown last, as they do once it was copied, and not after a swap.</summary>
        bool copied;

        /// <summary>The back buffer's size when it was last shown.</summary>
        Size shownSize;

        Glx(SDL_Window* window, nint display, nuint drawable, nint queryDrawable, nint copySubBuffer, nint geometryOf)
        {
            this.window = window;
            (this.display, this.drawable) = (display, drawable);
            this.queryDrawable = (delegate* unmanaged<nint, nuint, int, uint*, void>)queryDrawable;
            this.copySubBuffer = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copySubBuffer;
            this.geometryOf = (delegate* unmanaged<nint, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int>)geometryOf;
        }

        public override int Age
        {
            get
            {
                if (copySubBuffer is not null)
                    return copied ? 1 : 0;

                uint age = 0;
                queryDrawable(display, drawable, BackBufferAge, &age);
                return (int)Math.Min(age, int.MaxValue);
            }
        }

        public override bool Swaps => copySubBuffer is null;

        public override bool Holds => copySubBuffer is not null && copied;

        public override bool KeepsPixels => copySubBuffer is not null;

        /// <summary>
        /// GLX hands out an address for any name, so only the extensions that the display lists for its screen are used.
        /// </summary>
        public static Glx? TryCreate(SDL_Window* window)
        {
            var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
            var currentDrawable = (delegate* unmanaged<nuint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
            var extensionsOf = (delegate* unmanaged<nint, int, nint>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
            if (currentDisplay is null || currentDrawable is null || extensionsOf is null)
                return null;

            nint display = currentDisplay();
            nuint drawable = currentDrawable();
            int screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), "SDL.window.x11.screen", 0);
            if (display is 0 || drawable is 0)
                return null;

            nint extensions = extensionsOf(display, screen);
            if (Offers(extensions, AgeExtension) && SDL_GL_GetProcAddress("glXQueryDrawable") is not 0 and var query)
                return new Glx(window, display, drawable, query, 0, 0);

            return Offers(extensions, CopyExtension) && SDL_GL_GetProcAddress("glXCopySubBufferMESA") is not 0 and var copy &&
                NativeLibrary.TryLoad(X11Library, out nint x11) && NativeLibrary.TryGetExport(x11, "XGetGeometry", out nint geometry)
                ? new Glx(window, display, drawable, 0, copy, geometry)
                : null;
        }

        public override void Show(IReadOnlyList<SKRectI>? changed, Size pixels)
        {
            if (copySubBuffer is null)
            {
                SDL_GL_SwapWindow(window);
                return;
            }

            // The driver copies from a back buffer of the size it last learnt, which only a swap makes it learn anew, and
            // ends the game over a part outside it. A window that changed size is swapped, and so is one that has changed
            // since, before this frame saw it; the frame after is then copied whole.
            bool wasCopied = copied;
            copied = pixels == shownSize && Measures(pixels);
            shownSize = pixels;
            if (!copied)
            {
                SDL_GL_SwapWindow(window);
                return;
            }

            if (changed is null || !wasCopied)
            {
                copySubBuffer(display, drawable, 0, 0, pixels.Width, pixels.Height);
                return;
            }

            // Its rectangles are in OpenGL's pixels, which count from the bottom.
            foreach (SKRectI part in changed)
                copySubBuffer(display, drawable, part.Left, pixels.Height - part.Bottom, part.Width, part.Height);
        }

        /// <summary>Whether the window has this many pixels now, as the display server tells.</summary>
        bool Measures(Size pixels)
        {
            nuint root;
            int x, y;
            uint width, height, border, depth;
            return geometryOf(display, drawable, &root, &x, &y, &width, &height, &border, &depth) != 0 &&
                width == pixels.Width && height == pixels.Height;
        }
    }

    /// <summary>EGL, on Wayland and where SDL is asked to use it: the buffer's age where it tells it.</summary>
    sealed class Egl : GlBackBuffer
    {
        const int Extensions = 0x3055;
        const int BufferAge = 0x313D;
        const string AgeExtension = "EGL_EXT_buffer_age";

        readonly SDL_Window* window;
        readonly nint display, surface;
        readonly delegate* unmanaged<nint, nint, int, int*, int> querySurface;

        Egl(SDL_Window* window, nint display, nint surface, nint querySurface)
        {
            this.window = window;
            (this.display, this.surface) = (display, surface);
            this.querySurface = (delegate* unmanaged<nint, nint, int, int*, int>)querySurface;
        }

        public override int Age
        {
            get
            {
                int age = 0;
                return querySurface(display, surface, BufferAge, &age) != 0 ? Math.Max(0, age) : 0;
            }
        }

        public override bool Swaps => true;

        public static Egl? TryCreate(SDL_Window* window)
        {
            nint display = SDL_EGL_GetCurrentDisplay(), surface = SDL_EGL_GetWindowSurface(window);
            var queryString = (delegate* unmanaged<nint, int, nint>)SDL_EGL_GetProcAddress("eglQueryString");
            nint query = SDL_EGL_GetProcAddress("eglQuerySurface");
            return surface is not 0 && queryString is not null && query is not 0 && Offers(queryString(display, Extensions), AgeExtension)
                ? new Egl(window, display, surface, query)
                : null;
        }

        public override void Show(IReadOnlyList<SKRectI>? changed, Size pixels) => SDL_GL_SwapWindow(window);
    }
}
