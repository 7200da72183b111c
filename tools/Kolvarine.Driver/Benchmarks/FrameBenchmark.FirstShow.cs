using System.Diagnostics;
using SkiaSharp;

namespace Kolvarine.Driver.Benchmarks;

partial class FrameBenchmark
{
    const double FirstShowGoalMs = 33;

    /// <summary>
    /// The heaviest frames of a box and of the reward after it set the slowest first show, and on the processor they cost far
    /// more than the goal; this only keeps them from getting worse.
    /// </summary>
    const double FirstShowLimitMs = 250;

    /// <summary>
    /// The slowest frame, update and drawing, from a start with no picture rasterised, through the first seconds of the home
    /// screen, a box being opened and the table. Every frame is drawn, as the window draws them. The process has run the
    /// game before, so that what is measured is the pictures and not the compiling of the code.
    /// </summary>
    static Figure FirstShow(GameOptions options)
    {
        RasterCache.Forget();
        Shadows.Forget();
        using var surface = SKSurface.Create(new SKImageInfo(options.Width, options.Height));
        bool measured = false;
        double slowest = 0;
        int scene = -1;
        using HeadlessGame game = HeadlessGame.AtHome(options with { AfterFrame = DrawFrame });
        game.Wait(SettleSeconds);

        game.Until(() => ZNTAADCustom.IsRewardReady("mute"), "an ad");
        BoxCollectUtils.CollectTimeBox(ItemIds.VictoryBoxA, tier_id: 2);
        for (int i = 0; i < 3; i++)
        {
            game.Wait(BoxSeconds / 4);
            game.Tap("BoxOpenPop/Next");
        }

        game.Wait(BoxSeconds / 4);

        PopupManager.Instance.DisMissAllPop();
        game.StartMatch(arrange: manager => manager.is_player_one_first = true);
        if (game.Sees(nameof(ChalkIngameSelectPop)))
            game.Tap("Confirm");

        game.Wait(SettleSeconds);
        return new("firstShowMsMax", slowest, FirstShowLimitMs, FirstShowGoalMs);

        // The home screen's first frame is among those of starting; it counts from the first frame that shows it. A frame
        // that builds a scene counts only its drawing.
        void DrawFrame(double updateMs)
        {
            long start = Stopwatch.GetTimestamp();
            Renderer.Draw(surface.Canvas, options.Width, options.Height);
            surface.Flush();
            double drawMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            measured |= WindowManger.Instance.Exists() && WindowManger.Instance.TryGetCurrent(out UIWindowBase? window) && window is MainMenu;
            if (measured)
                slowest = Math.Max(slowest, drawMs + (scene == SceneManager.BuildIndex ? updateMs : 0));

            scene = SceneManager.BuildIndex;
        }
    }
}
