using SkiaSharp;

namespace Kolvarine.Engine.Drawing;

/// <summary>
/// What a window's back buffer lacks of the frame about to be shown, when the system keeps its pixels from the last time
/// it was shown: the rectangles that changed in this frame and in every frame shown since. A back buffer holding nothing
/// known, or older than the frames remembered, is brought up to date whole.
/// </summary>
public sealed class BackBufferDamage
{
    /// <summary>Systems keep two or three buffers; one kept longer than this is rare enough to be drawn whole.</summary>
    public const int OldestAge = 4;

    /// <summary>The rectangles of the last frames shown, in turn, reused so that showing a frame allocates nothing.</summary>
    readonly List<SKRectI>[] shown = [.. Enumerable.Range(0, OldestAge).Select(_ => new List<SKRectI>())];
    readonly List<SKRectI> lacking = [];

    /// <summary>Where the last frame shown is noted in <see cref="shown"/>, and how many frames are noted since the buffers were lost.</summary>
    int last, known;

    /// <summary>No back buffer holds anything known, as after the window changed size: each is next brought up to date whole.</summary>
    public void Lose() => known = 0;

    /// <summary>
    /// Notes a frame being shown, whose changes from the last one shown are the rectangles given, within a frame of this
    /// many pixels, and tells what to bring to a back buffer that holds the frame shown so many frames ago.
    /// </summary>
    /// <param name="age">How many frames ago the back buffer was shown; 0 if it holds nothing known.</param>
    /// <returns>The rectangles to bring, within the frame; null if the back buffer is to be brought up to date whole.</returns>
    public IReadOnlyList<SKRectI>? Show(IReadOnlyList<SKRectI> changed, SKSizeI frame, int age)
    {
        // The buffer's own frame must have been shown since the buffers were lost.
        bool whole = age <= 0 || age > known;
        last = (last + 1) % OldestAge;
        known = Math.Min(known + 1, OldestAge);
        List<SKRectI> now = shown[last];
        now.Clear();
        var bounds = SKRectI.Create(frame);
        foreach (SKRectI rectangle in changed)
        {
            SKRectI part = SKRectI.Intersect(rectangle, bounds);
            if (!part.IsEmpty)
                now.Add(part);
        }

        lacking.Clear();
        for (int i = 0; !whole && i < age; i++)
            lacking.AddRange(shown[(last - i + OldestAge) % OldestAge]);

        return whole ? null : lacking;
    }
}
