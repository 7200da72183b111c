using System.Diagnostics;

namespace Kolvarine.Driver.Benchmarks;

/// <summary>
/// Frames of the idle home screen, a box being opened, the idle table and a break: the update, what a frame allocates, and
/// the drawing on the CPU twice over the same frames, whole and as the window draws, over the kept last frame.
/// </summary>
sealed partial class FrameBenchmark : Benchmark
{
    const double UpdateLimitMs = 2;
    const double IdleBytesLimit = 1024;
    const double IdleDrawLimitMs = 1;
    const double IdleDrawnShareLimit = 0.02;

    /// <summary>A moving scene is to draw in this share of the time that drawing it whole takes.</summary>
    const double MovingDrawShare = 0.5;

    // The idle table, a box being opened and the break miss those goals by design: the clock and the guide move in every frame
    // of the table, and rays and glows cover the whole screen while a box opens. Their limits only keep them from getting
    // worse. They are shares of the time that drawing the same frames whole takes, which the machine's load moves little.
    const double DrawnWholeShareLimit = 1.15;

    /// <summary>The idle table draws only near what moves, in about 0.7 of the time that drawing it whole takes.</summary>
    const double TableDrawnWholeShareLimit = 0.9;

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
            bool idle = scene is "menu" or "table";
            double fullMs = P99(best, frame => frame.FullMs);
            (Limits draw, Limits drawn) = scene switch
            {
                "menu" => (new Limits(IdleDrawLimitMs), new Limits(IdleDrawnShareLimit)),
                // It draws every frame already, so its share cannot get worse.
                "table" => (new(fullMs * TableDrawnWholeShareLimit, Goal: IdleDrawLimitMs), new(null, Goal: IdleDrawnShareLimit)),
                _ => (new(fullMs * DrawnWholeShareLimit, Goal: fullMs * MovingDrawShare), new Limits(null)),
            };
            yield return new($"{scene}UpdateMsP99", P99(best, frame => frame.UpdateMs), UpdateLimitMs);
            yield return new($"{scene}FullMsP99", fullMs);
            yield return new($"{scene}DrawMsP99", P99(best, frame => frame.DrawMs), draw.Limit, draw.Goal);
            yield return new($"{scene}MismatchPixels", frames.Concat(second[scene]).Sum(frame => (double)frame.MismatchPixels), Limit: 0);
            yield return new($"{scene}DrawnShare", frames.Average(frame => frame.Drew ? 1.0 : 0), drawn.Limit, drawn.Goal);
            if (idle)
                yield return new($"{scene}BytesPerFrame", best.Average(frame => frame.Bytes), IdleBytesLimit);
        }

        yield return FirstShow(options);
    }

    static double P99(Frame[] frames, Func<Frame, double> value)
    {
        double[] sorted = [.. frames.Select(value).Order()];
        return sorted[sorted.Length * 99 / 100];
    }

    static Dictionary<string, Frame[]> Play(GameOptions options)
    {
        using var game = HeadlessGame.AtHome(options);
        using var pair = new FramePair();
        var frames = new Dictionary<string, Frame[]>();

        game.Wait(SettleSeconds);
        frames["menu"] = Record(game, pair, IdleSeconds);

        game.Until(() => ZNTAADCustom.IsRewardReady("mute"), "an ad");
        BoxCollectUtils.CollectTimeBox(ItemIds.VictoryBoxA, tier_id: 2);
        frames["box"] = Record(game, pair, BoxSeconds, every: 1.5f, () => game.Tap("BoxOpenPop/Next"));
        PopupManager.Instance.DisMissAllPop();

        game.StartMatch(arrange: manager => manager.is_player_one_first = true);
        if (game.Sees(nameof(ChalkIngameSelectPop)))
            game.Tap("Confirm");

        game.Wait(SettleSeconds);
        frames["table"] = Record(game, pair, IdleSeconds);

        game.Strike(1);
        frames["break"] = Record(game, pair, BreakSeconds);
        return frames;
    }

    /// <param name="act">Done every so many seconds, between two frames that are measured.</param>
    static Frame[] Record(HeadlessGame game, FramePair pair, float seconds, float every = 0, Action? act = null)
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
            double updateMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

            // The whole frame drawn beside it, and the comparing, are the measuring's own.
            FramePair.Drawn drawn = pair.Draw();
            frames[i] = new(updateMs, drawn.FullMs, drawn.DrawMs, drawn.Drew, drawn.MismatchPixels, bytes + drawn.Bytes);
        }

        return frames;
    }

    readonly record struct Limits(double? Limit, double? Goal = null);

    readonly record struct Frame(double UpdateMs, double FullMs, double DrawMs, bool Drew, int MismatchPixels, long Bytes)
    {
        public static Frame Min(Frame one, Frame other) => new(
            Math.Min(one.UpdateMs, other.UpdateMs),
            Math.Min(one.FullMs, other.FullMs),
            Math.Min(one.DrawMs, other.DrawMs),
            one.Drew || other.Drew,
            Math.Max(one.MismatchPixels, other.MismatchPixels),
            Math.Min(one.Bytes, other.Bytes));
    }
}
