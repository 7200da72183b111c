namespace Kolvarine.Driver.Gallery;

/// <summary>The title screen with its account step, and the sign-in sheet.</summary>
sealed class OnlineAlbum : Album
{
    protected override IEnumerable<Pose> Poses =>
    [
        AtStart("AccountLoading", game => game.Until("Guest")),
        AtStart("AccountLoadingRetry", game =>
        {
            game.Services.Offline = true;
            game.Until("Retry");
        }),
        AtStart("SignInSheet", game => game.Tap("Facebook")),
    ];

    static Pose AtStart(string name, Action<HeadlessGame> arrange) => new(name, game =>
    {
        arrange(game);
        game.Wait(1);
    })
    {
        Start = HeadlessGame.Launch,
    };
}
