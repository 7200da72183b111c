namespace Kolvarine.Driver.Gallery;

/// <summary>The profile, settings and pause dialogs.</summary>
sealed class SettingsAlbum : Album
{
    protected override IEnumerable<Pose> Poses =>
    [
        Pose.Pop("QuitGameConfirmPop"),
    ];
}
