/*
 * Plays a batch of computer-against-computer matches and condenses them into one summary of turns,
 * timeouts and potting rates. Run checks the options, plays each match with its own seed, then
 * groups the shots by kind and by level, with PotRate turning each group into a fraction. The
 * verdict rests on the finished and timed-out counts alone; the potting rates are only reported.
 */
using System.CommandLine;
using static Kolvarine.Game.Match.GlobalEnums;

namespace Kolvarine.Driver.Verbs;

sealed class MatchesVerb : Verb
{
    const int LevelCount = AIDifficultyUtils.HardestId - AIDifficultyUtils.EasiestId + 1;
    const double MostTimeouts = 0.01;

    readonly Option<int> count = new("--count") { Description = "How many matches", DefaultValueFactory = _ => 27 };
    readonly Option<int?> level = new("--level") { Description = "The difficulty, 9999 to 10007 [default: each in turn]" };
    readonly Option<GameMode?> mode = new("--mode") { Description = "When pockets are called [default: each in turn]" };

    public MatchesVerb() : base("matches", "Plays whole matches, computer against computer")
    {
        Add(count);
        Add(level);
        Add(mode);
    }

    protected override Outcome Run(ParseResult arguments, GameOptions options)
    {
        // Average throws on an empty sequence, so the summary needs at least one match.
        if (arguments.GetValue(count) < 1)
            throw new DriveException("--count must be at least 1");
        // A missing --level is null, which matches neither comparison and so passes.
        if (arguments.GetValue(level) is < AIDifficultyUtils.EasiestId or > AIDifficultyUtils.HardestId)
            throw new DriveException("--level must be from 9999 to 10007");

        GameMode[] modes = Enum.GetValues<GameMode>();
        // The level changes with each match and the mode after each full round of levels. With 9
        // levels from 9999, i = 10 plays level 10000 in modes[1 % modes.Length], seeded with Seed
        // + 10.
        ComputerMatch[] matches =
        [
            .. Enumerable.Range(0, arguments.GetValue(count)).Select(i => ComputerMatch.Play(
                options with { Seed = options.Seed + i },
                arguments.GetValue(level) ?? AIDifficultyUtils.EasiestId + i % LevelCount,
                arguments.GetValue(mode) ?? modes[i / LevelCount % modes.Length])),
        ];
        ILookup<FinderType, PlayedShot> shots = matches.SelectMany(match => match.Shots).ToLookup(shot => shot.Kind);
        var summary = new
        {
            finished = matches.Count(match => match.IsFinished),
            turns = matches.Sum(match => match.Turns),
            timeouts = matches.Sum(match => match.Timeouts),
            shotsMean = Math.Round(matches.Average(match => match.Turns - match.Timeouts), 1),
            directPotRate = PotRate(shots[FinderType.Normal]),
            kinds = shots.OrderBy(kind => kind.Key).ToDictionary(kind => $"{kind.Key}", kind => new { shots = kind.Count(), potRate = PotRate(kind) }),
            directPotRateByLevel = matches.GroupBy(match => match.Level).ToDictionary(
                played => $"{played.Key}",
                played => PotRate(played.SelectMany(match => match.Shots).Where(shot => shot.Kind == FinderType.Normal))),
        };
        // The comparison is strict: with 500 turns, 4 timeouts pass and 5 fail.
        return new Outcome(summary, Passed: summary.finished == matches.Length && summary.timeouts < MostTimeouts * summary.turns);
    }

    /// <summary>
    /// DefaultIfEmpty supplies a 0, so a kind or level without shots rates 0 where Average would
    /// throw.
    /// </summary>
    static double PotRate(IEnumerable<PlayedShot> shots) => Math.Round(shots.Select(shot => shot.Potted ? 1 : 0).DefaultIfEmpty().Average(), 3);
}
