using System.Diagnostics;

namespace Kolvarine.Driver.Benchmarks;

/// <summary>The memory of one game that plays many matches in a row, computer against computer, going home after each.</summary>
sealed class MemoryBenchmark : Benchmark
{
    const int Matches = 50;

    /// <summary>The first matches fill the caches; from then on the memory should stay level.</summary>
    const int WarmMatches = 10;

    const double MostMegabytes = 400;

    /// <summary>What the live objects may grow by over the later matches, which is well under what a leak of a match's scene would be.</summary>
    const double MostGrowthMegabytes = 8;

    /// <summary>The whole process, native pictures included, may vary by a tenth of its budget.</summary>
    const double MostResidentGrowthMegabytes = MostMegabytes / 10;

    const int MiddleLevel = (AIDifficultyUtils.EasiestId + AIDifficultyUtils.HardestId) / 2;
    const float LongestMatchSeconds = 3600;

    /// <summary>Drawing now and then fills the caches of pictures as a window would, at a fraction of the time.</summary>
    const int FramesBetweenPictures = 600;

    public override IEnumerable<Figure> Measure(GameOptions options)
    {
        using var game = HeadlessGame.AtHome(options);
        double peak = 0, warm = 0, live = 0, warmResident = 0, resident = 0;
        int turns = 0;
        for (int played = 1; played <= Matches; played++)
        {
            GameContainer match = game.StartComputerMatch(MiddleLevel, (GlobalEnums.GameMode)(played % 2));
            for (float deadline = Time.Real + LongestMatchSeconds; !match.IsDestroyed && Time.Real < deadline;)
            {
                game.Step(FramesBetweenPictures);
                game.Draw().Dispose();
            }

            turns += match.player_one.CueCount + match.player_two.CueCount;
            ApplicationModel.AddCoin(1000);
            PopupManager.Instance.DisMissAllPop();
            WindowManger.Instance.ShowWindow(nameof(MainMenu));
            game.Wait(2);
            game.Draw().Dispose();

            using var process = Process.GetCurrentProcess();
            peak = Math.Max(peak, process.PeakWorkingSet64 / 1e6);
            live = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
            process.Refresh();
            resident = process.WorkingSet64 / 1e6;
            if (played == WarmMatches)
                (warm, warmResident) = (live, resident);
        }

        Console.Error.WriteLine($"{Matches} matches, {turns} turns, {Time.Real / 3600:0.0} hours of play");
        return
        [
            new("memoryMbPeak", peak, MostMegabytes),
            new("liveMbAfterMatches", live, MostMegabytes),
            new("liveMbGrowth", live - warm, MostGrowthMegabytes),
            new("residentMbGrowth", resident - warmResident, MostResidentGrowthMegabytes),
        ];
    }
}
