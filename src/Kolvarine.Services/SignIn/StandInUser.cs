/*
 * Supplies the name, picture and question that the local sign-ins share. Ask returns no answer:
 * the choice comes back through one of its two callbacks.
 */
namespace Kolvarine.Services;

/// <summary>The one person behind the local sign-ins, and the sheet that asks in their name.</summary>
static class StandInUser
{
    public const string FirstName = "Robin";

    /// <summary>
    /// Create is called at each read. The Player/Icon family has to exist, or the read throws.
    /// </summary>
    public static Sprite Picture => Resources.Family("Player/Icon")!.Create(FirstName, new Dictionary<string, string>
    {
        ["hair"] = "@hair_beanie",
        ["glasses"] = "@glasses_round",
        ["outfit"] = "@outfit_hoodie",
        ["mouth"] = "@mouth_grin",
        ["scene"] = "@scene_hills",
    });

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
