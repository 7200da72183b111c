using System.Text.Json.Serialization;

namespace Kolvarine.Game.DevTests;

/// <summary>An account as the server console sends and reads it.</summary>
public sealed class UserInfo
{
    [JsonPropertyName("username")]
    public string? UserName { get; set; }

    [JsonPropertyName("uid")]
    public string? Uid { get; set; }

    [JsonPropertyName("uuid")]
    public string? Uuid { get; set; }

    [JsonPropertyName("cues")]
    public List<CueInfo>? Cues { get; set; }

    [JsonPropertyName("modifytime")]
    public int Modifytime { get; set; }
}
