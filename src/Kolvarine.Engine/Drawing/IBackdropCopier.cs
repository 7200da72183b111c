using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>
/// A target's own way of copying a backdrop's pixels into it, where it has one cheaper than drawing the backdrop as an image:
/// on a processor's OpenGL, drawing an image runs a shader over every pixel, where a copy between buffers of one format
/// copies rows.
/// </summary>
public interface IBackdropCopier
{
    /// <summary>
    /// Whether a backdrop can be copied into this canvas, so that one pays wherever drawings lie beneath a change: the copy
    /// costs next to nothing beside drawing them.
    /// </summary>
    bool CopiesInto(SKCanvas canvas);

    /// <summary>A surface of this many pixels that can be copied from into the canvas; null where none can be made.</summary>
    SKSurface? Backdrop(SKCanvas canvas, SKSizeI size);

    /// <summary>
    /// Copies an area of a surface this made into the same place of the canvas, beneath whatever it draws next. False where
    /// it cannot copy into that canvas, which leaves the canvas as it was.
    /// </summary>
    bool Copy(SKSurface backdrop, SKCanvas into, SKRectI area);

    /// <summary>
    /// Disposes a backdrop's surface that the kept frame is done with, whether this made it or not, and lets go of what this
    /// held for it: a surface of a size no longer drawn at can hold a frame or two of pixels.
    /// </summary>
    void Release(SKSurface backdrop);
}
