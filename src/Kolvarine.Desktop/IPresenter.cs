using System.Drawing;
using SkiaSharp;

namespace Kolvarine.Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
interface IPresenter : IDisposable
{
    /// <summary>Whether presenting is meant to wait for the display's refresh. A driver may still not.</summary>
    bool WaitsForDisplay { get; }

    /// <summary>
    /// A canvas over the whole window, which has this many pixels now. It still holds the last frame drawn on it, unless
    /// it is fresh.
    /// </summary>
    SKCanvas BeginFrame(Size pixels, out bool fresh);

    /// <summary>Shows what the canvas holds.</summary>
    void Present();
}
