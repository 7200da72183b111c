namespace Kolvarine.Services;

/// <summary>The one person behind the local sign-ins, and the sheet that asks in their name.</summary>
static class StandInUser
{
    public const string FirstName = "Robin";

    public static Sprite Picture => Resources.LoadSprite("Services/stand_in_user");

    public static void Ask(Action accepted, Action cancelled) => Host.Dialogs.Show(
        new Sheet(
            "Local sign-in",
            "Sign in to keep your progress with this account.",
            [new SheetChoice("Cancel", cancelled), new SheetChoice("Continue", accepted)])
        {
            Picture = Picture,
            Heading = FirstName,
            Footnote = "This is a local stand-in. No real account is used and nothing leaves this computer.",
        });
}
