using SkiaSharp;

namespace Kolvarine.Desktop;

/// <summary>
/// A texture of the game's own that Skia draws a backdrop into, with a framebuffer over it that OpenGL can copy from. Skia
/// hands out neither for the textures it makes itself.
/// </summary>
sealed unsafe class GlBackdrop : IDisposable
{
    const uint Texture2D = 0x0DE1;
    const uint Rgba8 = 0x8058;

    /// <summary>
    /// Asked for as plain RGBA, with its pixels handed over blue first, the texture is given the driver's format with blue
    /// first, like the window's back buffer: between formats that differ, or with the sized RGBA8, the driver copies through a
    /// shader, at the cost of drawing the backdrop as an image.
    /// </summary>
    const uint Rgba = 0x1908;
    const uint Bgra = 0x80E1;
    const uint UnsignedByte = 0x1401;
    const uint Framebuffer = 0x8D40;
    const uint ReadFramebuffer = 0x8CA8;
    const uint DrawFramebuffer = 0x8CA9;
    const uint ColorAttachment0 = 0x8CE0;
    const uint Complete = 0x8CD5;
    const uint ColorBufferBit = 0x4000;
    const uint ScissorTest = 0x0C11;
    const uint Nearest = 0x2600;

    static readonly delegate* unmanaged<int, uint*, void> genTextures = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenTextures");
    static readonly delegate* unmanaged<int, uint*, void> deleteTextures = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glDeleteTextures");
    static readonly delegate* unmanaged<int, uint*, void> genFramebuffers = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenFramebuffers");
    static readonly delegate* unmanaged<int, uint*, void> deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glDeleteFramebuffers");
    static readonly delegate* unmanaged<uint, uint, void> bindTexture = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindTexture");
    static readonly delegate* unmanaged<uint, uint, void> bindFramebuffer = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindFramebuffer");
    static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)SDL_GL_GetProcAddress("glTexImage2D");
    static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> framebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)SDL_GL_GetProcAddress("glFramebufferTexture2D");
    static readonly delegate* unmanaged<uint, uint> checkFramebufferStatus =
        (delegate* unmanaged<uint, uint>)SDL_GL_GetProcAddress("glCheckFramebufferStatus");
    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)SDL_GL_GetProcAddress("glBlitFramebuffer");
    static readonly delegate* unmanaged<uint, void> disable = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glDisable");

    readonly uint texture, framebuffer;
    readonly GRBackendTexture backend;

    GlBackdrop(uint texture, uint framebuffer, SKSizeI size)
    {
        (this.texture, this.framebuffer) = (texture, framebuffer);
        backend = new GRBackendTexture(size.Width, size.Height, mipmapped: false, new GRGlTextureInfo(Texture2D, texture, Rgba8));
        Size = size;
    }

    public SKSizeI Size { get; }

    /// <summary>A backdrop of this many pixels, or null where the driver lacks what it takes. Skia is told of the state changed.</summary>
    public static GlBackdrop? TryCreate(GRContext skia, SKSizeI size)
    {
        if (genTextures is null || genFramebuffers is null || texImage2D is null || framebufferTexture2D is null ||
            checkFramebufferStatus is null || blitFramebuffer is null || disable is null)
            return null;

        uint texture, framebuffer;
        genTextures(1, &texture);
        bindTexture(Texture2D, texture);
        texImage2D(Texture2D, 0, (int)Rgba, size.Width, size.Height, 0, Bgra, UnsignedByte, null);
        genFramebuffers(1, &framebuffer);
        bindFramebuffer(Framebuffer, framebuffer);
        framebufferTexture2D(Framebuffer, ColorAttachment0, Texture2D, texture, 0);
        bool complete = checkFramebufferStatus(Framebuffer) == Complete;
        skia.ResetContext();
        var made = new GlBackdrop(texture, framebuffer, size);
        if (complete)
            return made;

        made.Dispose();
        return null;
    }

    /// <summary>
    /// A surface that Skia draws into the texture through, its top row first in memory, as in the window's back buffer and in
    /// the surfaces Skia makes itself.
    /// </summary>
    public SKSurface? Surface(GRContext skia) => SKSurface.Create(skia, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888);

    /// <summary>
    /// Copies an area, in pixels from the top, into the same place of the window's back buffer, which is as high as this.
    /// Skia's pending drawings are handed to OpenGL first, and Skia told afterwards of the state changed.
    /// </summary>
    public void CopyToBackBuffer(GRContext skia, SKRectI area)
    {
        skia.Flush();
        bindFramebuffer(ReadFramebuffer, framebuffer);
        bindFramebuffer(DrawFramebuffer, 0);

        // The driver copies rows only without a scissor, and where the copy turns nothing over in memory: OpenGL counts the
        // back buffer's rows from the bottom and the texture's as they lie in memory, so in its terms the copy turns over.
        disable(ScissorTest);
        blitFramebuffer(area.Left, area.Top, area.Right, area.Bottom, area.Left, Size.Height - area.Top, area.Right, Size.Height - area.Bottom,
            ColorBufferBit, Nearest);
        skia.ResetContext();
    }

    public void Dispose()
    {
        backend.Dispose();
        (uint t, uint f) = (texture, framebuffer);
        deleteFramebuffers(1, &f);
        deleteTextures(1, &t);
    }
}
