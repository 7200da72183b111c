using System.Drawing;
using SkiaSharp;

namespace Kolvarine.Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
interface IPresenter : IDisposable
{
    /// <summary>Whether presenting is meant to wait for the display's refresh. A driver may still not.</summary>
    bool WaitsForDisplay { get; }

    /// <summary>
    /// A canvas over the viewport of a window that has this many pixels now, whose device starts at the viewport's corner;
    /// around the viewport the window is black. It still holds the last frame drawn on it, unless it is fresh.
    /// </summary>
    SKCanvas BeginFrame(Size pixels, SKRectI viewport, out bool fresh);

    /// <summary>Shows what the canvas holds.</summary>
    /// <param name="changed">Where it differs from the frame shown last, in the viewport's pixels.</param>
    /// <param name="whole">Shows all of the window, as after it was covered, whatever changed.</param>
    void Present(IReadOnlyList<SKRectI> changed, bool whole);
}
