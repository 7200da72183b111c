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

        var records = Database.Open(Path.Combine(Host.DataFolder, ServerFileName), GameServer.Schema + NotificationServer.Schema);
        GameServer gameServer = Host.Provide(new GameServer(records, () => IsToolRun));
        var notificationServer = new NotificationServer(records, push, () => Offline);
        notificationServer.KeepAcrossScenes();

        Hosts.Add("game", gameServer.Answer);
        Hosts.Add("notify", notificationServer.Answer);
        Hosts.Add(PictureHost.Name, request => PictureHost.Answer(request, gameServer.Seasons.Latest));
    }
}
