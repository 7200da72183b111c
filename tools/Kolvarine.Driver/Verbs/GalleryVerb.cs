using System.CommandLine;
using System.Text.RegularExpressions;
using Kolvarine.Driver.Gallery;

namespace Kolvarine.Driver.Verbs;

sealed class GalleryVerb : Verb
{
    const float SmallestReadableText = 19;

    readonly Argument<string> folder = new("dir") { Description = "Where the pictures go" };
    readonly Option<string> only = new("--only") { Description = "A pattern that the pictures' names must match", DefaultValueFactory = _ => "" };

    public GalleryVerb() : base("gallery", "Photographs every window, pop, scene and overlay")
    {
        Add(folder);
        Add(only);
    }

    protected override Outcome Run(ParseResult arguments, GameOptions options)
    {
        Pose[] poses = [.. Album.AllPoses().Where(pose => Regex.IsMatch(pose.Name, arguments.GetRequiredValue(only)))];
        int taken = poses.Count(pose => TryPhotograph(pose, options, arguments.GetRequiredValue(folder)));
        return new Outcome(new { screens = taken }, Passed: taken == poses.Length);
    }

    static bool TryPhotograph(Pose pose, GameOptions options, string folder)
    {
        try
        {
            using HeadlessGame game = pose.Reach(options);
            game.Shot(Path.Combine(folder, $"{pose.Name}.png"));
            foreach (Label label in ScreenReader.Labels().Where(label => label.FitScale * label.Style.Size < SmallestReadableText))
                Console.Error.WriteLine($"{pose.Name}: '{label.PlainText}' is hard to read at size {label.FitScale * label.Style.Size:0}");

            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{pose.Name}: {(error is DriveException ? error.Message : error)}");
            return false;
        }
    }
}
