/*
 * Sends channel 2 to the video network and other channels to the display network, both for
 * starting a network and for making units.
 */
namespace Kolvarine.Game.Store;

/// <summary>Connects the mediation service's channels to the two ad networks.</summary>
public sealed class ADPlatformImp : IAdPlatform
{
    const int VideoChannel = 2;
    const int MarkedChannels = 16;

    readonly HashSet<int> inited = [];

    public AdUnit? GenUnit(AdUnitInfo info) => info.Channel == VideoChannel ? OrvelAdBroker.GenUnit(info) : GgoAdBroker.GenUnit(info);

    public void InitMobs(AdChannel channel)
    {
        if (HasInited(channel.Number))
            return;

        if (channel.Number == VideoChannel)
            OrvelAdBroker.Init(channel.AppId);
        else
            GgoAdBroker.Init();

        // Only channels 0 to 15 are remembered. Channel 16, for example, never counts as started,
        // so InitMobs starts its network on each call.
        if (channel.Number is >= 0 and < MarkedChannels)
            inited.Add(channel.Number);
    }

    public bool HasInited(int channel) => inited.Contains(channel);
}
