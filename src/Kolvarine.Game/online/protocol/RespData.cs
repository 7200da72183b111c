using System.Text.Json.Serialization;

namespace Kolvarine.Game.Online;

/// <summary>The envelope of every reply. Any status but 0 is a failure.</summary>
public class RespNullData
{
    [JsonPropertyName("status")]
    [JsonRequired]
    public int Status;

    [JsonPropertyName("msg")]
    public string? Msg;

    public string ToErrorText() => $"code[{Status}]:{Msg}";
}

/// <summary>The envelope with its answer, which is absent on failure.</summary>
public sealed class RespData<T> : RespNullData
{
    [JsonPropertyName("data")]
    public T? Data;
}
