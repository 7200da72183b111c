/*
 * Loads four tables by asset name when the load switch is set, and shows the ids or grades of
 * their rows in the panel. OnSettingsEdited does all the reading through Read, which gives null
 * for a table it can't get; the field then keeps its former rows. The panel's lines call Rows on
 * the fields as they stand, so a finished load shows without further steps.
 */
namespace Kolvarine.Game.DevTests;

/// <summary>Reads four scrambled tables and keeps what they held, for a look at their rows.</summary>
public sealed class TestDataLoader : DevTool
{
    /// <summary>
    /// These four names are what Read looks up; a null one skips its table.
    /// </summary>
    public string? time_box_data_text = "Box/VictoryBoxData";
    public string? cash_box_data_text = "Box/SurpriseBoxData";
    public string? cue_grade_setting_text = "Cue/CueGradeData";
    public string? cue_parameter_text = "Tier/Tier_1/CueRewardData";
    public bool load_data_toggle;

    /// <summary>
    /// The four results are null until a first load succeeds, which the panel shows as "none".
    /// </summary>
    public List<TimeBoxData>? time_box_data_list;
    public List<CashBoxData>? cash_box_data_list;
    public CueGradeSetting? cue_grade_setting;
    public List<CueParameterData>? cue_parameter_data_list;

    protected override IEnumerable<ToolSetting> DescribeSettings() =>
    [
        new(nameof(time_box_data_text), () => time_box_data_text ?? "none"),
        new(nameof(cash_box_data_text), () => cash_box_data_text ?? "none"),
        new(nameof(cue_grade_setting_text), () => cue_grade_setting_text ?? "none"),
        new(nameof(cue_parameter_text), () => cue_parameter_text ?? "none"),
        ToolSetting.Switch(nameof(load_data_toggle), () => load_data_toggle, value => load_data_toggle = value) with { Header = "Load Toggle" },
        new(nameof(time_box_data_list), () => Rows(time_box_data_list?.Select(box => box.Id))),
        new(nameof(cash_box_data_list), () => Rows(cash_box_data_list?.Select(box => box.Id))),
        new(nameof(cue_grade_setting), () => Rows(cue_grade_setting?.setting_data_list.Select(grade => grade.Grade))),
        new(nameof(cue_parameter_data_list), () => Rows(cue_parameter_data_list?.Select(cue => cue.Id))),
    ];

    protected override void OnSettingsEdited()
    {
        if (!load_data_toggle)
            return;

        time_box_data_list = Read<TimeBoxData>(time_box_data_text) ?? time_box_data_list;
        cash_box_data_list = Read<CashBoxData>(cash_box_data_text) ?? cash_box_data_list;
        // The rows are wrapped only if they were read, so a failed read can't replace a good
        // setting with one built on null.
        cue_grade_setting = Read<CueGradeSettingData>(cue_grade_setting_text) is { } grades ? new CueGradeSetting(grades) : cue_grade_setting;
        cue_parameter_data_list = Read<CueParameterData>(cue_parameter_text) ?? cue_parameter_data_list;
        load_data_toggle = false;
    }

    /// <summary>Null for an asset that is not assigned or not there.</summary>
    static List<T>? Read<T>(string? asset) => asset is null ? null : ApplicationModel.GetEncryptionTextAssetData<List<T>?>(asset, null);

    /// <summary>
    /// Null gives "none", an empty table "0 rows: empty", and the ids 1, 2 and 3 give "3 rows: 1,
    /// 2, 3".
    /// </summary>
    static string Rows(IEnumerable<int>? ids) => ids is null ? "none" : $"{ids.Count()} rows: {ToolSetting.Listed(ids)}";
}
