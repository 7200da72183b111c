using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Kolvarine.Desktop;

/// <summary>
/// For measuring the window: with <c>KOLVARINE_FRAME_TIMES</c> naming a file, the game writes into it, as it closes, how long
/// after the process began its first frame was shown, then for each frame the Unix time at its end and its update and draw, in milliseconds,
/// and what the frame spent besides: rasters made, collections and the time the collector paused the game, methods compiled and
/// the time that took, all on any thread, and the pixels the frame drew again.
/// </summary>
sealed class FrameTimes
{
    const string Variable = "KOLVARINE_FRAME_TIMES";

    /// <summary>Ten minutes of frames at 60 a second; the arrays are made once, so that measuring allocates nothing.</summary>
    const int MostFrames = 36_000;

    readonly string file;
    readonly double[] updates = new double[MostFrames];
    readonly double[] draws = new double[MostFrames];
    readonly long[] ends = new long[MostFrames];
    readonly Spent[] spent = new Spent[MostFrames];
    Spent last;
    double firstFrameMs;
    int count;
    long began;
    long updated;

    FrameTimes(string file) => this.file = file;

    public static FrameTimes? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } file ? new FrameTimes(file) : null;

    public void FirstFrameShown() =>
        firstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    public void FrameBegins() => began = Stopwatch.GetTimestamp();

    public void Updated() => updated = Stopwatch.GetTimestamp();

    public void Drawn(long redrawnPixels)
    {
        if (count == MostFrames)
            return;

        ends[count] = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        updates[count] = Stopwatch.GetElapsedTime(began, updated).TotalMilliseconds;
        draws[count] = Stopwatch.GetElapsedTime(updated).TotalMilliseconds;
        Spent now = Spent.SoFar(redrawnPixels);
        spent[count++] = now.Since(last);
        last = now;
    }

    public void Write()
    {
        using var writer = new StreamWriter(file);
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first_frame_ms {firstFrameMs:0.0}"));
        writer.WriteLine("end_unix_ms update_ms draw_ms rasters collections paused_ms compiled compiling_ms redrawn_px");
        for (int i = 0; i < count; i++)
        {
            Spent s = spent[i];
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{ends[i]} {updates[i]:0.000} {draws[i]:0.000} {s.Rasters} {s.Collections} {s.Paused.TotalMilliseconds:0.000} {s.Compiled} {s.Compiling.TotalMilliseconds:0.000} {s.Redrawn}"));
        }
    }

    /// <summary>Counts so far, or between two frames' ends; the pixels drawn again are the frame's own.</summary>
    readonly record struct Spent(int Rasters, int Collections, TimeSpan Paused, long Compiled, TimeSpan Compiling, long Redrawn)
    {
        public static Spent SoFar(long redrawn) => new(RasterCache.Rasterised, GC.CollectionCount(0), GC.GetTotalPauseDuration(),
            JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime(), redrawn);

        public Spent Since(Spent before) => new(Rasters - before.Rasters, Collections - before.Collections, Paused - before.Paused,
            Compiled - before.Compiled, Compiling - before.Compiling, Redrawn);
    }
}
