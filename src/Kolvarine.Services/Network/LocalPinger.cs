/*
 * Returns an Echo at once and answers it later, if a reply comes. When offline, or when a real
 * ping fails, the Echo is left unanswered and the caller is told nothing more. Local names are
 * answered without a real ping.
 */
using System.Net.NetworkInformation;

namespace Kolvarine.Services;

/// <summary>Echoes a local address on the next frame, and sends a real echo request to any other.</summary>
sealed class LocalPinger(Func<bool> isOffline) : IPinger
{
    public Echo Send(string address)
    {
        var echo = new Echo();
        if (isOffline())
            return echo;

        if (LocalHosts.IsLocal(address))
            Runtime.Post(() => echo.Answer(milliseconds: 1));
        else
            _ = SendReal(address, echo);

        return echo;
    }

    /// <summary>
    /// Send doesn't await this task, so expected failures are logged here. The code after the await
    /// may run on another thread, hence the posts.
    /// </summary>
    static async Task SendReal(string address, Echo echo)
    {
        using var ping = new Ping();
        try
        {
            PingReply reply = await ping.SendPingAsync(address).ConfigureAwait(false);
            if (reply.Status == IPStatus.Success)
                Runtime.Post(() => echo.Answer((int)reply.RoundtripTime));
        }
        catch (Exception error) when (error is PingException or PlatformNotSupportedException)
        {
            Runtime.Post(() => Log.Warning($"No echo request could be sent to {address}: {error.GetBaseException().Message}"));
        }
    }
}
