using SkiaSharp;

namespace Kolvarine.Driver.Benchmarks;

/// <summary>
/// The memory of one window played for an hour of its own clock, going round every screen by taps as a player would, at
/// one size after another: the later rounds must leave it where the first did.
/// </summary>
sealed class ScreensMemoryBenchmark : Benchmark
{
    /// <summary>The first fills the caches at every size; the later ones should find them full.</summary>
    const int Rounds = 3;

    /// <summary>How long each screen is watched, drawn as often as <see cref="FramesPerDrawing"/> says.</summary>
    const float LookSeconds = 4;

    /// <summary>How long the player then stays on it, drawn once a second, which makes the hour.</summary>
    const float RestSeconds = 16;

    /// <summary>The window draws one frame in so many; each drawing brings the kept frame to the game's present.</summary>
    const int FramesPerDrawing = 8;

    const int FramesPerDrawingAtRest = 60;

    const double DayAndMore = 90000;

    /// <summary>
    /// What may be kept over the later rounds: Skia's own caches settling. A screen's scene, or a size's frame or rasters,
    /// left alive would be well over it.
    /// </summary>
    const double MostGrowthMegabytes = 24;

    /// <summary>The window's shapes: the screen's own, bars beside it, bars above and below, and larger.</summary>
    static readonly SKSizeI[] sizes = [new(1600, 800), new(1700, 700), new(1280, 960), new(2400, 1200)];

    /// <summary>What answers the pops and the ad that the home screen shows unasked.</summary>
    static readonly string[] offers = ["Continue", "Claim", "OK", "Next", "Try It", "close"];

    /// <summary>The way out of a match, from its last step back.</summary>
    static readonly string[] leaving = ["Leave", "Quit", "pause"];

    public override IEnumerable<Figure> Measure(GameOptions options)
    {
        using var game = HeadlessGame.AtHome(options);
        using var window = new Window(sizes[0]);
        var player = new Player(game);
        game.Stepped += () =>
        {
            if (Time.FrameCount % player.FramesPerDrawing == 0)
                window.Draw();
        };

        Memory first = default, now = default;
        for (int round = 1; round <= Rounds; round++)
        {
            foreach (SKSizeI size in sizes)
            {
                window.Size = size;
                player.Tour();
            }

            now = Memory.Now();
            if (round == 1)
                first = now;

            Console.Error.WriteLine($"Round {round} of every screen at {sizes.Length} sizes, to {Time.Real / 60:0} minutes: {now.NativeMb:0} MB native, {now.ManagedMb:0} MB managed");
        }

        return
        [
            new("screensMinutesPlayed", Time.Real / 60),
            new("screensManagedMbAfterRounds", now.ManagedMb),
            new("screensNativeMbAfterRounds", now.NativeMb),
            new("screensManagedMbGrowthOverRounds", now.ManagedMb - first.ManagedMb, MostGrowthMegabytes),
            new("screensNativeMbGrowthOverRounds", now.NativeMb - first.NativeMb, MostGrowthMegabytes),
        ];
    }

    /// <summary>Goes round the screens by taps.</summary>
    sealed class Player(HeadlessGame game)
    {
        public int FramesPerDrawing { get; private set; } = ScreensMemoryBenchmark.FramesPerDrawing;

        /// <summary>From the home screen through each screen and back: the menus, a box opened, a match and the Lucky Shot.</summary>
        public void Tour()
        {
            ApplicationModel.AddCoin(2000);
            ApplicationModel.AddCash(60);
            foreach (string menu in (string[])["Cues", "League", "Rewards", "Pass", "Profile", "plus"])
                Visit(menu, "back");

            foreach (string pop in (string[])["Chalks", "Settings", "Free", "Box"])
                Visit(pop, "close");

            OpenBox();
            PlayMatch();
            PlayLuckyShot();
        }

        void Visit(string opens, string leaves)
        {
            ClearHome();
            game.Tap(opens);
            Look();
            game.Tap(leaves);
            game.UntilHome();
        }

        void Look()
        {
            game.Wait(LookSeconds);
            FramesPerDrawing = FramesPerDrawingAtRest;
            game.Wait(RestSeconds);
            FramesPerDrawing = ScreensMemoryBenchmark.FramesPerDrawing;
        }

        /// <summary>A box bought with cash, opened prize by prize.</summary>
        void OpenBox()
        {
            ClearHome();
            game.Tap("Surprise");
            game.Wait(1);
            game.Tap("Buy one");
            TapThrough("BoxOpenPop", "BoxOpenPop/Next");
            game.Tap("close");
            game.UntilHome();
            Look();
        }

        /// <summary>Into the middle tier's match, a shot, then out by the pause, or through the result if it ended first.</summary>
        void PlayMatch()
        {
            ClearHome();
            game.Tap("Sky Lounge");
            game.Until(nameof(SceneType.EightBallScene));
            game.Until(() => IsTurn || IsOver, "a turn");
            game.Wait(1);
            CloseChalks();
            if (game.CanTap("PowerSlider"))
                game.Strike(0.8f);

            Look();
            Leave();
            game.Until(() => game.Scene == nameof(SceneType.MainScene) || IsOver, "the match's end");
            if (IsOver)
            {
                TapThrough("Advertisement", "Continue");
                TapThrough("GameFinish", "Back");
            }

            game.UntilHome();
        }

        /// <summary>The choice of a chalk, which comes up as the player's turn begins, is left as it is.</summary>
        void CloseChalks()
        {
            if (game.Sees(nameof(ChalkIngameSelectPop)))
                game.Tap($"{nameof(ChalkIngameSelectPop)}/close");

            game.UntilGone(nameof(ChalkIngameSelectPop));
        }

        /// <summary>By the pause, its quit and the confirmation, whichever comes up, unless the match has ended.</summary>
        void Leave() => game.TapUntil(
            () => game.Scene == nameof(SceneType.MainScene) || IsOver,
            () =>
            {
                if (!game.Sees(nameof(ChalkIngameSelectPop)))
                    return leaving.FirstOrDefault(game.CanTap);

                CloseChalks();
                return null;
            },
            "the match to be left");

        bool IsTurn => GameManager.Container?.CurrentPlayer.GetTimer() is not null;

        bool IsOver => game.Window == "GameFinish";

        /// <summary>A day on, the Lucky Shot comes up as at start-up: its free shot, then the golden offer declined.</summary>
        void PlayLuckyShot()
        {
            game.Skip(DayAndMore);
            LuckyShotManager.ShowLuckyShot();
            game.Until(LuckyShotManager.PlayPop);
            game.Wait(1);
            TapThrough("Advertisement", "Continue");
            game.Tap("Take Your Free Shot");
            game.Wait(1.5f);
            game.Strike(0.05f);
            Look();
            game.Until("No Thanks");
            game.Tap("No Thanks");
            Look();
            game.Tap("Leave");
            TapThrough(nameof(SceneType.LuckyScene), "Back");
            game.UntilHome();
        }

        /// <summary>Answers what the home screen offers on its own, such as an ad after a match, a cue to try a day later or the week's league closing.</summary>
        void ClearHome() => game.TapUntil(
            () => game.Pops.Length == 0 && !game.Sees("Advertisement"), () => offers.FirstOrDefault(game.CanTap), "the home screen to clear");

        /// <summary>Taps on until what it shows has gone.</summary>
        void TapThrough(string shown, string next) =>
            game.TapUntil(() => !game.Sees(shown), () => game.CanTap(next) ? next : null, $"'{shown}' to go by '{next}'");
    }
}
