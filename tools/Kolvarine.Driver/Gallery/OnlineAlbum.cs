/*
 * Builds poses of the title screen's account step and of the connecting overlays. AtStart launches
 * the game at its title screen, while the two overlay poses keep the default home start. Poses
 * without a connection set Offline before the request that is to fail.
 */
namespace Kolvarine.Driver.Gallery;

/// <summary>The title screen with its account step, the sign-in sheet and the connecting overlay.</summary>
sealed class OnlineAlbum : Album
{
    protected override IEnumerable<Pose> Poses =>
    [
        AtStart("AccountLoading", game => game.Until("Guest")),
        AtStart("AccountLoadingRetry", game =>
        {
            game.Services.Offline = true;
            // The retry button appears once the account step has failed to connect.
            game.Until("Retry");
        }),
        AtStart("SignInSheet", game => game.Tap("Facebook")),
        new("WebConnecting", game =>
        {
            UIExtension.ShowWebConnecting();
            game.Wait(1);
        }),
        new("WebConnectingPop", game =>
        {
            game.Services.Offline = true;
            UIExtension.Ping(0, null);
            game.Wait(1);
        }),
    ];

    static Pose AtStart(string name, Action<HeadlessGame> arrange) => new(name, game =>
    {
        arrange(game);
        game.Wait(1);
    })
    {
        // Replaces the home start, which would already be past the account step.
        Start = HeadlessGame.Launch,
    };
}
