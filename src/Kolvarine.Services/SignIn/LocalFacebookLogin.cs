/*
 * Plays a Facebook login through a sheet and answers two fixed graph queries about the same user.
 * LogIn records its outcome in IsLoggedIn, which Get then consults, and both hand their results
 * over through Runtime.Post.
 */
namespace Kolvarine.Services;

/// <summary>Logs the stand-in user in after asking on a sheet, and answers for their first name and picture.</summary>
sealed class LocalFacebookLogin(Func<bool> isOffline) : IFacebookLogin
{
    public const string UserId = "100000000000001";

    const string NoNetwork = "The network cannot be reached";

    public bool IsLoggedIn { get; private set; }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookLoginResult> finished)
    {
        StandInUser.Ask(
            accepted: () => Finish(isOffline()
                ? new() { Error = NoNetwork }
                : new() { UserId = UserId, AccessToken = $"local-{Rng.Hex(32)}" }),
            cancelled: () => Finish(new() { Cancelled = true }));

        void Finish(FacebookLoginResult result)
        {
            // Set before the result is posted, so a Get made from inside the callback already sees
            // the new state.
            IsLoggedIn = result.AccessToken != "";
            Runtime.Post(() => finished(result));
        }
    }

    public void Get(string query, Action<GraphResult> finished)
    {
        // The arms are tried from the top, so being offline hides a missing login. The result is
        // settled here; only its delivery waits.
        GraphResult result = query switch
        {
            _ when isOffline() => new() { Error = NoNetwork },
            _ when !IsLoggedIn => new() { Error = "Nobody is logged in" },
            "/me?fields=first_name" => new() { Fields = new Dictionary<string, string> { ["first_name"] = StandInUser.FirstName } },
            "/me/picture?type=large" => new() { Picture = StandInUser.Picture },
            _ => new() { Error = "Unknown request" },
        };
        Runtime.Post(() => finished(result));
    }
}
