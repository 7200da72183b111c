using System.Text.Json;

namespace Kolvarine.Game.Store;

/// <summary>Games started and ads shown on one local day, and ads shown in all.</summary>
public sealed class UAC25Record
{
    const string Key = "uac_25_record";

    public string dateStr = StatisticsController.GetCurrLocalDateStr();
    public int dailyLevels;
    public int dailyInters;
    public int dailyRewards;
    public int totalInters;
    public int totalRewards;

    public static UAC25Record Load()
    {
        try
        {
            return Json.Read<UAC25Record>(Prefs.GetString(Key, "null")) ?? new();
        }
        catch (JsonException)
        {
            // The counts are not worth stopping the start for.
            return new();
        }
    }

    public void BringToToday()
    {
        string today = StatisticsController.GetCurrLocalDateStr();
        if (dateStr != today)
            (dateStr, dailyLevels, dailyInters, dailyRewards) = (today, 0, 0, 0);
    }

    public void Save() => Prefs.SetString(Key, Json.Write(this));
}
