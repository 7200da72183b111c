using System.Diagnostics;
using SkiaSharp;

namespace Kolvarine.Driver.Benchmarks;

/// <summary>
/// Frames of the home screen, a box being opened and a match: the update, the drawing on the CPU and what a frame allocates.
/// The window draws the same scene on the GPU, so its frames cost less to draw than these.
/// </summary>
sealed class FrameBenchmark : Benchmark
{
    const double UpdateLimitMs = 2;
    const double IdleBytesLimit = 1024;

    const float SettleSeconds = 2;
    const float IdleSeconds = 10;
    const float BoxSeconds = 6;
    const float BreakSeconds = 8;

    public override IEnumerable<Figure> Measure(GameOptions options)
    {
        // The same seed gives the same frames; the better of each frame's two times leaves out the machine's other work.
        Dictionary<string, Frame[]> first = Play(options), second = Play(options);
        foreach ((string scene, Frame[] frames) in first)
        {
            Frame[] best = [.. frames.Zip(second[scene], Frame.Min)];
            yield return new($"{scene}UpdateMsP99", P99(best, frame => frame.UpdateMs), UpdateLimitMs);
            // Drawn on the CPU, which the window does only without OpenGL: a figure to compare, not a target.
            yield return new($"{scene}DrawMsP99", P99(best, frame => frame.DrawMs));
            if (scene is "menu" or "table")
                yield return new($"{scene}BytesPerFrame", best.Average(frame => frame.Bytes), IdleBytesLimit);
        }
    }

    static double P99(Frame[] frames, Func<Frame, double> value)
    {
        double[] sorted = [.. frames.Select(value).Order()];
        return sorted[sorted.Length * 99 / 100];
    }

    static Dictionary<string, Frame[]> Play(GameOptions options)
    {
        using var game = HeadlessGame.AtHome(options);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var frames = new Dictionary<string, Frame[]>();

        game.Wait(SettleSeconds);
        frames["menu"] = Record(game, surface, IdleSeconds);

        game.Until(() => ZNTAADCustom.IsRewardReady("mute"), "an ad");
        BoxCollectUtils.CollectTimeBox(ItemIds.VictoryBoxA, tier_id: 2);
        frames["box"] = Record(game, surface, BoxSeconds, every: 1.5f, () => game.Tap("BoxOpenPop/Next"));
        PopupManager.Instance.DisMissAllPop();

        game.StartMatch(arrange: manager => manager.is_player_one_first = true);
        if (game.Sees(nameof(ChalkIngameSelectPop)))
            game.Tap("Confirm");

        game.Wait(SettleSeconds);
        frames["table"] = Record(game, surface, IdleSeconds);

        game.Strike(1);
        frames["break"] = Record(game, surface, BreakSeconds);
        return frames;
    }

    /// <param name="act">Done every so many seconds, between two frames that are measured.</param>
    static Frame[] Record(HeadlessGame game, SKSurface surface, float seconds, float every = 0, Action? act = null)
    {
        var frames = new Frame[(int)(seconds * 60)];
        float nextAct = Time.Real + every;
        for (int i = 0; i < frames.Length; i++)
        {
            if (act is not null && Time.Real >= nextAct)
            {
                act();
                nextAct = Time.Real + every;
            }

            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Step();
            long updated = Stopwatch.GetTimestamp();
            Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height);
            surface.Flush();
            long drawn = Stopwatch.GetTimestamp();
            frames[i] = new(
                Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds,
                Stopwatch.GetElapsedTime(updated, drawn).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - bytes);
        }

        return frames;
    }

    readonly record struct Frame(double UpdateMs, double DrawMs, long Bytes)
    {
        public static Frame Min(Frame one, Frame other) =>
            new(Math.Min(one.UpdateMs, other.UpdateMs), Math.Min(one.DrawMs, other.DrawMs), Math.Min(one.Bytes, other.Bytes));
    }
}
