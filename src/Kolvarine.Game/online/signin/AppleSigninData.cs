using System.Text.Json.Serialization;

namespace Kolvarine.Game.Online;

/// <summary>An Apple user seen on this device. The token and the code stay in memory.</summary>
public sealed class AppleSigninData
{
    public string userId = "";
    public string? userName = "";
    public string? email = "";

    [JsonIgnore]
    public string identityToken = "";

    [JsonIgnore]
    public string authorizationCode = "";
}
