namespace Kolvarine.Game.Profile;

// TODO: the profile and the tables.
public static partial class ApplicationModel
{
    public static bool IsSFXOn => true;
}
