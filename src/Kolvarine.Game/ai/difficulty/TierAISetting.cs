using System.Text.Json.Serialization;

namespace Kolvarine.Game.AI;

/// <summary>One tier's bands, by rising number of wins.</summary>
public sealed class TierAISetting
{
    [JsonPropertyName("_t_i")]
    public required int TierId { get; init; }

    [JsonPropertyName("_s_s")]
    public TierWinCountSetting[] Bands { get; init; } = [];

    public TierAISettingResult GetResult(int win_count)
    {
        if (Bands is not [TierWinCountSetting first, ..])
        {
            Log.Error($"No Win Count Setting In Tier Setting {TierId}!!!!!");
            return default;
        }

        TierWinCountSetting band = Bands.Skip(1).TakeWhile(next => next.WinCount <= win_count).LastOrDefault(first);
        return new(band.WinRate, Rng.Range(band.UpScale.min, band.UpScale.max), Rng.Range(band.DownScale.min, band.DownScale.max));
    }
}

/// <summary>From a number of wins on: the win rate the player is measured against, and how far a result may move the score.</summary>
public sealed record TierWinCountSetting(
    [property: JsonPropertyName("_c")] int WinCount,
    [property: JsonPropertyName("_r")] float WinRate,
    [property: JsonPropertyName("_u")] Range<float> UpScale,
    [property: JsonPropertyName("_d")] Range<float> DownScale);

/// <summary>A band with both of its multipliers drawn.</summary>
public readonly record struct TierAISettingResult(float WinRate, float UpScale, float DownScale);
