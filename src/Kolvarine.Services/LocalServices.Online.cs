namespace Kolvarine.Services;

partial class LocalServices
{
    /// <summary>The servers' records, in the data folder but apart from the player's preferences.</summary>
    public const string ServerFileName = "server.db";

    void InstallOnline()
    {
        Host.Provide<INetwork>(new HttpNetwork(Hosts, () => Offline ? NetworkReachability.NotReachable : NetworkReachability.LocalNetwork));
        Host.Provide<IPinger>(new LocalPinger(() => Offline));
        Host.Provide<IFacebookLogin>(new LocalFacebookLogin(() => Offline));
        Host.Provide<IAppleSignIn>(new LocalAppleSignIn(() => Offline));
        var push = new LocalPushMessaging();
        Host.Provide<IPushMessaging>(push);

        Database records = OpenServerRecords(Path.Combine(Host.DataFolder, ServerFileName));
        GameServer gameServer = Host.Provide(new GameServer(records, () => IsToolRun));
        var notificationServer = new NotificationServer(records, push, () => Offline);
        notificationServer.KeepAcrossScenes();

        Hosts.Add("game", gameServer.Answer);
        Hosts.Add("notify", notificationServer.Answer);
        Hosts.Add(PictureHost.Name, request => PictureHost.Answer(request, gameServer.Seasons.Latest));
    }

    /// <summary>
    /// A server's file that is gone, emptied or damaged starts anew, and is told of (gone only after an earlier run, which
    /// left the other services' files): the players' profiles mend what they can as they reach the server.
    /// </summary>
    static Database OpenServerRecords(string path)
    {
        (bool existed, long length) = File.Exists(path) ? (true, new FileInfo(path).Length) : (false, 0);
        bool hasRunBefore = new[] { "journal.db", "store.db" }.Any(name => File.Exists(Path.Combine(Host.DataFolder, name)));
        Database records = Database.Open(path, GameServer.Schema + NotificationServer.Schema);
        string? loss = (records.WasSetAside, existed, length) switch
        {
            (true, _, _) => "is damaged and set aside",
            (_, false, _) when hasRunBefore => "is missing",
            (_, true, 0) => "is empty",
            _ => null,
        };
        if (loss is not null)
            Log.Error($"{ServerFileName} {loss}: the server starts anew and mends its records from the profiles it is sent");

        return records;
    }
}
