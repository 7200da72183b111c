namespace Kolvarine.Driver.Gallery;

/// <summary>The gallery's pictures of one area of the game. Every class derived from this is found.</summary>
abstract class Album
{
    protected abstract IEnumerable<Pose> Poses { get; }

    public static IEnumerable<Pose> AllPoses() => typeof(Album).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Album)))
        .SelectMany(type => ((Album)Activator.CreateInstance(type)!).Poses)
        .OrderBy(pose => pose.Name, StringComparer.Ordinal);
}
