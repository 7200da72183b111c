/*
 * Plays many opening shots on one practice table and judges the physics by them. Each Break racks
 * the balls again, places the cue ball at random, shoots, and counts the balls that moved. Run
 * then sums up the reports: every single shot must be sound, while liveliness is judged by the
 * means alone.
 */
using System.CommandLine;

namespace Kolvarine.Driver.Verbs;

sealed class BreaksVerb : Verb
{
    const float FullPowerCueSpeed = 3;

    /// <summary>An object ball counts as moved when it ends further than this from its place in the rack.</summary>
    const float MovedDistance = 0.15f;
    /// <summary>
    /// Out of the fifteen balls other than the first, as a mean over all breaks, so a single break
    /// may move fewer.
    /// </summary>
    const float FewestMoved = 11;
    const float LongestBreak = 8;

    readonly Option<int> count = new("--count") { Description = "How many breaks", DefaultValueFactory = _ => 100 };

    public BreaksVerb() : base("breaks", "Plays full-power breaks with the starting cue and checks every step") => Add(count);

    protected override Outcome Run(ParseResult arguments, GameOptions options)
    {
        // Average throws on an empty sequence, so a count of 0 is turned away before a game is
        // started.
        if (arguments.GetValue(count) < 1)
            throw new DriveException("--count must be at least 1");

        using var game = HeadlessGame.Bare(options);
        var table = new PracticeTable(game);
        // The cue's Force adds to a base mass: a Force of 5 gives 0.4 + 0.08 = 0.48.
        float cueMass = 0.4f + 0.016f * ApplicationModel.CueSkinDataIdDict[ApplicationModel.CurrentCueId].Force;
        (ShotReport Shot, int Moved)[] breaks = [.. Enumerable.Range(0, arguments.GetValue(count)).Select(_ => Break(table, cueMass))];
        var summary = new
        {
            escaped = breaks.Count(played => played.Shot.Escaped),
            overlaps = breaks.Count(played => played.Shot.Overlapped),
            unfinished = breaks.Count(played => played.Shot.Unfinished),
            movedMean = Math.Round(breaks.Average(played => played.Moved), 2),
            secondsMean = Math.Round(breaks.Average(played => played.Shot.Seconds), 2),
        };
        // Compares the means after rounding, so 10.996 moved balls count as 11 and pass, while
        // 7.996 seconds count as 8 and fail.
        bool lively = summary is { movedMean: >= FewestMoved, secondsMean: < LongestBreak };
        return new Outcome(summary, Passed: lively && breaks.All(played => played.Shot.IsSound));
    }

    /// <summary>From anywhere behind the head string, at the apex ball.</summary>
    static (ShotReport Shot, int Moved) Break(PracticeTable table, float cueMass)
    {
        table.Rack();
        table.CueBall.position = table.Generator.GetRandomCuePoint(Rng.Value);
        // Taken after the cue ball is placed and before the shot, since the shot changes these
        // positions.
        Vector3[] racked = [.. table.Balls.Select(ball => ball.position)];
        // Normalized to length 1, so that the speed is FullPowerCueSpeed however far away the cue
        // ball stands.
        Vector3 aim = (table.Generator.GetBallPoint(TriangleRange.ApexPoint) - table.CueBall.position).Normalized();
        (Vector3 velocity, Vector3 spin) = GamePhysics.CueStrikeCal(cueMass, aim * FullPowerCueSpeed, 0, 0, 0, 1);
        ShotReport shot = table.Shoot(velocity, spin);
        // Zip pairs each ball with its own starting place, and Skip(1) leaves out the first pair.
        return (shot, table.Balls.Zip(racked).Skip(1).Count(ball => Vector3.Distance(ball.First.position, ball.Second) > MovedDistance));
    }
}
