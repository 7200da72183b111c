/*
 * Takes a picture of each chosen pose into a folder and, if given a folder of earlier pictures,
 * checks that none has drifted. Run photographs all the poses first, each in a game of its own,
 * and then compares files by name through Png.Difference. A pose that fails is reported and fails
 * the run, but the rest are still taken. Text that is hard to read is only reported.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Kolvarine.Driver.Gallery;

namespace Kolvarine.Driver.Verbs;

sealed class GalleryVerb : Verb
{
    const float SmallestReadableText = 19;

    /// <summary>How far a picture may drift from the one it is checked against, as a share of the full range.</summary>
    const double MostDifference = 0.002;

    readonly Argument<string> folder = new("dir") { Description = "Where the pictures go" };
    /// <summary>
    /// The empty default matches every name.
    /// </summary>
    readonly Option<string> only = new("--only") { Description = "A pattern that the pictures' names must match", DefaultValueFactory = _ => "" };
    readonly Option<string?> against = new("--against") { Description = "A folder of earlier pictures that each must stay within 0.2 % RMSE of" };

    public GalleryVerb() : base("gallery", "Photographs every window, pop, scene and overlay")
    {
        Add(folder);
        Add(only);
        Add(against);
    }

    protected override Outcome Run(ParseResult arguments, GameOptions options)
    {
        // The pattern may match anywhere in a name, so Shop would also choose a pose called
        // CueShop; ^ and $ pin it down.
        Pose[] poses = [.. Album.AllPoses().Where(pose => Regex.IsMatch(pose.Name, arguments.GetRequiredValue(only)))];
        string into = arguments.GetRequiredValue(folder);
        // Counting is what takes the pictures, so this must run before the comparison below reads
        // them.
        int taken = poses.Count(pose => TryPhotograph(pose, options, into));
        if (arguments.GetValue(against) is not { } earlier)
            return new Outcome(new { screens = taken }, Passed: taken == poses.Length);

        // A pose without an earlier picture is left out, so a new pose doesn't fail the run. One
        // whose files can't be decoded or differ in size scores 1, far over the limit.
        var differences = poses
            .Where(pose => File.Exists(Path.Combine(earlier, $"{pose.Name}.png")))
            .ToDictionary(pose => pose.Name, pose => Png.Difference(Path.Combine(into, $"{pose.Name}.png"), Path.Combine(earlier, $"{pose.Name}.png")));
        foreach ((string name, double difference) in differences.Where(pair => pair.Value > MostDifference))
            Console.Error.WriteLine($"{name}: {difference:P2} RMSE from the earlier picture");

        // Max throws on an empty sequence, which happens when no earlier picture has a matching
        // name.
        double most = differences.Count == 0 ? 0 : differences.Values.Max();
        return new Outcome(
            new { screens = taken, compared = differences.Count, mostRmsePercent = Math.Round(most * 100, 3) },
            Passed: taken == poses.Length && most <= MostDifference);
    }

    static bool TryPhotograph(Pose pose, GameOptions options, string folder)
    {
        try
        {
            using HeadlessGame game = pose.Reach(options);

            // As a player sees it two frames later, once the pictures made ahead for it are in.
            game.Draw().Dispose();
            game.Step();
            // Drawn and thrown away: this asks for the pictures that the new frame needs, before
            // Settle and the last step.
            game.Draw().Dispose();
            RasterCache.Settle();
            game.Step();
            game.Shot(Path.Combine(folder, $"{pose.Name}.png"));
            // Judged by the size after fitting: a style of 24 shrunk to 0.75 is shown at 18 and
            // reported.
            foreach (Label label in ScreenReader.Labels().Where(label => label.FitScale * label.Style.Size < SmallestReadableText))
                Console.Error.WriteLine($"{pose.Name}: '{label.PlainText}' is hard to read at size {label.FitScale * label.Style.Size:0}");

            return true;
        }
        catch (Exception error)
        {
            // A DriveException explains itself by its message; any other error is printed whole,
            // with its stack trace.
            Console.Error.WriteLine($"{pose.Name}: {(error is DriveException ? error.Message : error)}");
            return false;
        }
    }
}
