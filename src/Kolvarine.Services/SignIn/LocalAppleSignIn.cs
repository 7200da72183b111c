/*
 * Answers an Apple sign-in from a sheet and never touches the network. LogIn only puts the
 * question; the button chosen queues a callback in pending, which runs when the game calls
 * DeliverCallbacks. Being offline is judged when the player accepts, but the credential is built
 * on delivery, so the first one delivered carries the name and email.
 */
using System.Text;

namespace Kolvarine.Services;

/// <summary>Authorizes the stand-in user after asking on a sheet. Like the real thing, it tells the name only the first time.</summary>
sealed class LocalAppleSignIn(Func<bool> isOffline) : IAppleSignIn, IAppleAuthorizer
{
    public const string UserId = "000001.standin.0001";

    readonly Queue<Action> pending = new();
    bool hasToldName;

    public bool IsSupported => Host.Device.Platform != DevicePlatform.Android;

    public IAppleAuthorizer CreateAuthorizer() => this;

    public void LogIn(Action<AppleCredential> authorized, Action<AppleAuthorizationError> failed) => StandInUser.Ask(
        accepted: () => pending.Enqueue(isOffline() ? () => failed(AppleAuthorizationError.Failed) : () => authorized(Authorize())),
        cancelled: () => pending.Enqueue(() => failed(AppleAuthorizationError.Canceled)));

    public bool HasCallbacks => pending.Count > 0;

    public void DeliverCallbacks()
    {
        // The queue is checked again after each callback, so one that is queued by a running
        // callback is delivered in the same call.
        while (pending.TryDequeue(out Action? callback))
            callback();
    }

    AppleIdCredential Authorize()
    {
        var credential = new AppleIdCredential
        {
            User = UserId,
            GivenName = hasToldName ? null : StandInUser.FirstName,
            Email = hasToldName ? null : $"robin@mail{LocalHosts.Domain}",
            IdentityToken = Encoding.UTF8.GetBytes($"local-{Rng.Hex(32)}"),
            AuthorizationCode = Encoding.UTF8.GetBytes($"local-{Rng.Hex(16)}"),
        };
        hasToldName = true;
        return credential;
    }
}
