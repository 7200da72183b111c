namespace Kolvarine.Game.DevTests;

/// <summary>Wears one cue down by a strike's worth. Cues do not wear, so it shows only that the call is harmless.</summary>
public sealed class TestCueSaveDataChange : DevTool
{
    public int cue_id = ApplicationModel.DefaultCueId;
    public bool reduceCueDurability;

    public CueSkinData? skinData { get; private set; }

    protected override IEnumerable<ToolSetting> DescribeSettings() =>
    [
        ToolSetting.Stepped(nameof(cue_id), () => $"{cue_id}", step => cue_id += step),
        ToolSetting.Switch(nameof(reduceCueDurability), () => reduceCueDurability, value => reduceCueDurability = value),
        new(nameof(skinData), () => skinData is null ? "none" : $"{skinData.Name}, {(skinData.saveData is null ? "not owned" : "owned")}"),
        new("durability", () => skinData is null ? "-" : $"{skinData.Durability}"),
    ];

    protected override void Update()
    {
        if (skinData is null || skinData.Id != cue_id)
        {
            skinData = ApplicationModel.TryGetCueSkinDataById(cue_id, out CueSkinData? cue) ? cue : null;
            if (skinData is null)
                return;
        }

        // A cue that is not owned keeps the switch set until it is.
        if (reduceCueDurability && skinData.saveData is not null)
        {
            reduceCueDurability = false;
            ApplicationModel.ReduceCueDurability(skinData);
        }
    }
}
