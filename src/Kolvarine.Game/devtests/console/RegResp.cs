using System.Text.Json.Serialization;

namespace Kolvarine.Game.DevTests;

/// <summary>The plain reply to the console's "register".</summary>
public sealed class RegResp
{
    [JsonPropertyName("status")]
    public int Status { get; set; }

    [JsonPropertyName("data")]
    public UserInfo? UserInfo { get; set; }

    [JsonPropertyName("msg")]
    public string? Msg { get; set; }
}
