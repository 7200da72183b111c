/*
 * Sets up the journal, the services around it and the tracker's local hosts, all in
 * InstallAnalytics; the properties are null until it has run.
 */
namespace Kolvarine.Services;

partial class LocalServices
{
    public Journal Journal { get; private set; } = null!;

    public LocalAnalytics Analytics { get; private set; } = null!;

    public LocalAppEvents AppEvents { get; private set; } = null!;

    public LocalInstallInfo InstallInfo { get; private set; } = null!;

    public LocalTracker Tracker { get; private set; } = null!;

    void InstallAnalytics()
    {
        // Creates journal.db, which InstallOnline takes as the sign of an earlier run, so that
        // method has to run first.
        Journal = Host.Provide(new Journal(Path.Combine(Host.DataFolder, "journal.db")));
        Host.Provide<IAnalytics>(Analytics = new LocalAnalytics(Journal));
        Host.Provide<IAppEvents>(AppEvents = new LocalAppEvents(Journal));
        Host.Provide<IInstallInfo>(InstallInfo = new LocalInstallInfo());

        Tracker = new LocalTracker(Journal);
        Hosts.Add("tracker", Tracker.AnswerFirstOpen);
        Hosts.Add("postbacks", Tracker.AnswerPostback);
        Hosts.Add("probe", _ => LocalReply.Ok("ok"));
    }
}
