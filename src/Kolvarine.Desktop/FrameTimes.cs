using System.Diagnostics;
using System.Globalization;

namespace Kolvarine.Desktop;

/// <summary>
/// For measuring the window: with <c>KOLVARINE_FRAME_TIMES</c> naming a file, the game writes into it, as it closes, how long
/// after the process began its first frame was shown, then for each frame the Unix time at its end and its update and draw, in milliseconds.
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

    public void Drawn()
    {
        if (count == MostFrames)
            return;

        ends[count] = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        updates[count] = Stopwatch.GetElapsedTime(began, updated).TotalMilliseconds;
        draws[count++] = Stopwatch.GetElapsedTime(updated).TotalMilliseconds;
    }

    public void Write()
    {
        using var writer = new StreamWriter(file);
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first_frame_ms {firstFrameMs:0.0}"));
        writer.WriteLine("end_unix_ms update_ms draw_ms");
        for (int i = 0; i < count; i++)
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{ends[i]} {updates[i]:0.000} {draws[i]:0.000}"));
    }
}
