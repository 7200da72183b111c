namespace Kolvarine.Game.Online;

/// <summary>The server's answer to a registration: the new user id, and the device id as it stored it.</summary>
public sealed class ResgisterData
{
    public string uid = "";
    public string uuid = "";
}
