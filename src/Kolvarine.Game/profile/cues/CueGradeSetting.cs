/*
 * Keeps the grade rows both as the given list and in a dictionary by grade.
 */
namespace Kolvarine.Game.Profile;

/// <summary>The table of cue grades.</summary>
public sealed class CueGradeSetting
{
    public readonly List<CueGradeSettingData> setting_data_list;
    public readonly Dictionary<int, CueGradeSettingData> setting_data_dict = [];

    public CueGradeSetting(List<CueGradeSettingData> rows)
    {
        setting_data_list = rows;
        // With duplicate grades the last row wins here, while the list keeps both.
        rows.ForEach(row => setting_data_dict[row.Grade] = row);
    }

    /// <summary>
    /// Throws for a grade without a row.
    /// </summary>
    public CueGradeSettingData GetSettingDataByGrade(int grade) => setting_data_dict[grade];
}
