/*
 * Checks that the bars GlPresenter computes fill what the viewport leaves of the window. Each case
 * gives a window, a viewport and the number of bars expected.
 */
using System.Drawing;
using SkiaSharp;

namespace Kolvarine.Desktop.Tests;

public sealed class GlPresenterTests
{
    [Theory]
    [InlineData(1600, 800, 0, 0, 1600, 800, 0)]
    [InlineData(1700, 700, 150, 0, 1400, 700, 2)]
    [InlineData(1600, 1000, 0, 100, 1600, 800, 2)]
    [InlineData(1601, 800, 0, 0, 1600, 800, 1)]
    [InlineData(320, 161, 0, 0, 320, 160, 1)]
    public void The_bars_and_the_viewport_cover_the_window_once(int width, int height, int left, int top, int across, int down, int barCount)
    {
        var viewport = SKRectI.Create(left, top, across, down);

        SKRectI[] bars = GlPresenter.Bars(viewport, new Size(width, height));

        Assert.Equal(barCount, bars.Length);
        SKRectI[] parts = [viewport, .. bars];
        var window = SKRectI.Create(width, height);
        Assert.All(parts, part => Assert.True(window.Contains(part), $"{part} lies outside the window"));
        for (int i = 0; i < parts.Length; i++)
        {
            for (int j = i + 1; j < parts.Length; j++)
                Assert.False(parts[i].IntersectsWith(parts[j]), $"{parts[i]} overlaps {parts[j]}");
        }

        // With no part outside and no overlap, equal areas leave no room for a gap: for 1700 by
        // 700, the viewport's 980000 and two bars of 150 by 700 make 1190000.
        Assert.Equal((long)width * height, parts.Sum(part => (long)part.Width * part.Height));
    }
}
