namespace Kolvarine.Services;

partial class LocalServices
{
    void InstallOnline()
    {
        Host.Provide<INetwork>(new HttpNetwork(Hosts, () => Offline ? NetworkReachability.NotReachable : NetworkReachability.LocalNetwork));
        Host.Provide<IPinger>(new LocalPinger(() => Offline));
    }
}
