namespace Kolvarine.Game.Online;

/// <summary>
/// The game server no longer knows this device as the player's: its id was lost with no copy left. Nothing sent is kept until
/// the player signs in to the bound account again or goes on as a new guest, so they are told so, once a start.
/// </summary>
public static class DeviceRefusal
{
    const string RefusedStatus = "code[3]:";

    public const string Title = "This device is not recognised";

    public const string WhatHappened = "The game server no longer knows this device as yours, so your progress is not being saved online.";

    static bool isTold;
    static bool isShown;

    public static bool IsRefusal(string message) => message.StartsWith(RefusedStatus, StringComparison.Ordinal);

    /// <param name="again">For a screen that the player opened and that cannot be shown without the server.</param>
    public static void Tell(bool again = false)
    {
        if (isShown || (isTold && !again))
            return;

        if (!isTold)
            Log.Warning("the game server refuses this device");

        (isTold, isShown) = (true, true);
        Host.Dialogs.Show(ApplicationModel.UnionPlatform is { Length: > 0 } platform ? SignInAgain(platform) : NewGuest());
    }

    static Sheet SignInAgain(string platform)
    {
        string name = platform == UnionUserInfo.Apple ? "Apple" : "Facebook";
        return new(Title, $"{WhatHappened} Sign in again with {name} to link this device to your account.",
            [new("Later", Closed), new($"Sign in with {name}", () => Chose(() => UIExtension.Login(platform, 0, Uploaded)))]);
    }

    /// <summary>The progress on this device goes on under a new guest id, which this device owns.</summary>
    static Sheet NewGuest() => new(Title,
        $"{WhatHappened} Start as a new guest to keep playing with the progress on this device and save it again, "
        + "or sign in from Settings with the account that holds it.",
        [new("Later", Closed), new("Start as a new guest", () => Chose(() => WebDataController.Register(result => Uploaded(result.isSucceed))))]);

    static void Closed() => isShown = false;

    static void Chose(Action way)
    {
        Closed();
        way();
    }

    static void Uploaded(bool linked)
    {
        if (!linked)
            return;

        isTold = false;
        WebDataController.UploadData();
    }
}
