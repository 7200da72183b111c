using Kolvarine.Driver.Gallery;
using SkiaSharp;

namespace Kolvarine.Game.Tests.App.Drawing;

/// <summary>
/// Every frame drawn over the kept last one and shown, as the window draws and shows it, equals the same frame drawn whole,
/// pixel for pixel: through the gallery, a box opening, a break, a whole seeded match and a twinkling dialog. The screen is
/// small so that every frame can be drawn twice.
/// Each case plays in a process of its own, all of them at once and beside the other tests; the gallery is dealt out in shares.
/// </summary>
[Collection(nameof(KeptFrameTests))]
[TestCaseOrderer(Apart.Orderer, Apart.Assembly)]
public sealed class KeptFrameTests
{
    const int Width = 480;
    const int Height = 240;
    const float BoxSeconds = 6;
    const float NextPrizeSeconds = 1.5f;
    const float BreakSeconds = 8;
    const int LongestMatchFrames = 60_000;
    const float SettleSeconds = 2;

    /// <summary>A large picture is kept from its second frame and copied from its third, whichever way it is drawn.</summary>
    const int StillFrames = 8;
    const int WaitingFrames = 30;
    const int TwinklingFrames = 90;

    /// <summary>The gallery's poses are dealt out in turn to this many processes.</summary>
    const int GalleryShares = 6;

    static readonly GameOptions small = new() { Width = Width, Height = Height };

    /// <summary>The gallery has many poses, each reached over many frames.</summary>
    static readonly GameOptions smaller = new() { Width = Width * 2 / 3, Height = Height * 2 / 3 };

    public static TheoryData<int> Shares => [.. Enumerable.Range(0, GalleryShares)];

    [Theory]
    [MemberData(nameof(Shares))]
    public void Every_gallery_pose_is_drawn_alike_both_ways(int share) => Apart.Play(this, () =>
    {
        var faults = new List<string>();
        foreach (Pose pose in Album.AllPoses().Where((_, index) => index % GalleryShares == share))
        {
            using var check = new Comparison(pose.Name);
            using (HeadlessGame game = pose.Reach(smaller with { AfterFrame = _ => check.Frame() }))
                check.Frame();

            faults.AddRange(check.Faults);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }, [share]);

    [Fact]
    public void A_box_opening_and_a_break_are_drawn_alike_both_ways() => Apart.Play(this, () =>
    {
        using var check = new Comparison("box and break");
        using var game = HeadlessGame.AtHome(small with { AfterFrame = _ => check.Frame() });
        BoxCollectUtils.CollectTimeBox(ItemIds.VictoryBoxA, tier_id: 2);
        for (float end = Time.Real + BoxSeconds; Time.Real < end && game.Sees("BoxOpenPop/Next"); game.Wait(NextPrizeSeconds))
            game.Tap("BoxOpenPop/Next");

        PopupManager.Instance.DisMissAllPop();
        game.StartMatch(arrange: manager => manager.is_player_one_first = true);
        if (game.Sees(nameof(ChalkIngameSelectPop)))
            game.Tap("Confirm");

        game.Wait(1);
        game.Strike(1);
        game.Wait(BreakSeconds);
        Assert.True(check.Faults.Count == 0, string.Join('\n', check.Faults));
        Assert.True(check.Drawn < check.Frames, "Every frame drew something, though some must have been still");
    });

    [Fact]
    public void A_whole_seeded_match_is_drawn_alike_both_ways() => Apart.Play(this, () =>
    {
        using var check = new Comparison("match");
        using var game = HeadlessGame.AtHome(small with { Seed = 3, AfterFrame = _ => check.Frame() });
        GameContainer match = game.StartComputerMatch(AIDifficultyUtils.HardestId);
        for (int frame = 0; frame < LongestMatchFrames && !match.IsDestroyed; frame++)
            game.Step();

        Assert.True(match.IsDestroyed, "The match did not end");
        Assert.True(check.Faults.Count == 0, string.Join('\n', check.Faults));
    });

    /// <summary>The screen keeps its shape in a window of another, between bars, and large pictures are copied from kept pixels.</summary>
    [Theory]
    [InlineData(1700, 700)]
    [InlineData(1600, 1000)]
    public void A_still_home_screen_in_a_window_with_bars_is_drawn_alike_both_ways(int windowWidth, int windowHeight) => Apart.Play(this, () =>
    {
        using var check = new Comparison($"home in {windowWidth}x{windowHeight}", new SKSizeI(windowWidth, windowHeight));
        using var game = HeadlessGame.AtHome(new GameOptions());
        game.Wait(SettleSeconds);
        for (int frame = 0; frame < StillFrames; frame++)
        {
            game.Step();
            check.Frame();
        }

        Assert.True(check.Faults.Count == 0, string.Join('\n', check.Faults));
    }, [windowWidth, windowHeight]);

    /// <summary>Resting balls are copied from pixels kept of them, on a table whose guide and clock still move.</summary>
    [Fact]
    public void A_waiting_table_in_a_window_with_bars_is_drawn_alike_both_ways() => Apart.Play(this, () =>
    {
        using var check = new Comparison("table with bars", new SKSizeI(Width + Width / 4, Height));
        using var game = HeadlessGame.AtHome(small);
        game.StartMatch(arrange: manager => manager.is_player_one_first = true);
        if (game.Sees(nameof(ChalkIngameSelectPop)))
            game.Tap("Confirm");

        game.Wait(SettleSeconds);
        for (int frame = 0; frame < WaitingFrames; frame++)
        {
            game.Step();
            check.Frame();
        }

        Assert.True(check.Faults.Count == 0, string.Join('\n', check.Faults));
    });

    /// <summary>
    /// Sparks twinkle over a still dialog, so that only small parts change, and the window shows each frame with only
    /// those brought to its back buffer: where the pixels shown stay, and where two or three buffers are swapped in turn.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_twinkling_welcome_in_a_window_with_bars_is_shown_alike_both_ways(int backBuffers) =>
        Apart.Play(this, () => Twinkle(backBuffers, new SKSizeI(Width, Height + Height / 4)), [backBuffers]);

    /// <summary>A window of the screen's shape whose one buffer is never swapped is drawn straight into.</summary>
    [Fact]
    public void A_twinkling_welcome_drawn_straight_into_the_window_is_shown_alike_both_ways() =>
        Apart.Play(this, () => Twinkle(backBuffers: 0, window: null));

    /// <summary>The title's light turns behind its logo and beneath the table, which covers its lower part.</summary>
    [Fact]
    public void A_turning_title_drawn_straight_into_the_window_is_shown_alike_both_ways() => Apart.Play(this, () =>
    {
        using var check = new Comparison("title", backBuffers: 0);
        using var game = HeadlessGame.Launch(small);
        game.Until("Guest");
        Watch(game, check, "the light turns");
    });

    static void Twinkle(int backBuffers, SKSizeI? window)
    {
        using var check = new Comparison($"welcome with {backBuffers} buffers", window, backBuffers);
        using var game = HeadlessGame.Launch(small);
        game.Tap("Guest");
        game.Until("Let's go");
        Watch(game, check, "the sparks twinkle");
    }

    /// <summary>Compares frame after frame of a screen that keeps changing by itself, once it has settled.</summary>
    static void Watch(HeadlessGame game, Comparison check, string changing)
    {
        game.Wait(SettleSeconds);
        for (int frame = 0; frame < TwinklingFrames; frame++)
        {
            game.Step();
            check.Frame();
        }

        Assert.True(check.Faults.Count == 0, string.Join('\n', check.Faults));
        Assert.True(check.Drawn > TwinklingFrames / 2, $"Only {check.Drawn} of {TwinklingFrames} frames changed, though {changing}");
    }

    /// <summary>Draws every frame both ways, photographs the window, and notes the frames it shows otherwise, keeping a picture of the first.</summary>
    /// <param name="window">The window's pixels, when the frame lies between bars in it.</param>
    /// <param name="backBuffers">How many back buffers the window shows in turn.</param>
    sealed class Comparison(string name, SKSizeI? window = null, int backBuffers = 1) : IDisposable
    {
        const int MostFaultsNoted = 5;

        FramePair? pair;

        public List<string> Faults { get; } = [];

        public int Frames { get; private set; }

        public int Drawn { get; private set; }

        public void Frame()
        {
            pair ??= new FramePair(window, backBuffers);
            FramePair.Drawn drawn = pair.Draw();
            (Frames, Drawn) = (Frames + 1, Drawn + (drawn.Drew ? 1 : 0));
            if (drawn.MismatchPixels == 0 || Faults.Count >= MostFaultsNoted)
                return;

            string file = Path.Combine(Path.GetTempPath(), $"kept-frame-{name}-{Frames}.png");
            if (Faults.Count == 0)
                pair.Save(file);

            Faults.Add($"{name}, frame {Frames}: {drawn.MismatchPixels} pixels differ in {drawn.Mismatched} (see {file})");
        }

        public void Dispose() => pair?.Dispose();
    }
}
