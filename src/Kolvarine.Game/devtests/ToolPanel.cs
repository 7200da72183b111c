namespace Kolvarine.Game.DevTests;

/// <summary>The one plain panel of a tool's scene: its settings with their values, its switches, and the edit of the settings.</summary>
public sealed partial class ToolPanel(DevTool tool) : View
{
    readonly List<(ToolSetting Setting, Label Value)> values = [];

    public const string EditButtonName = "Settings edited";

    protected override void Update()
    {
        foreach ((ToolSetting setting, Label value) in values)
            value.Text = setting.Value();
    }

    void SetSwitch(ToolSetting setting)
    {
        setting.Set!();
        tool.EditSettings();
    }

    void Nudge(ToolSetting setting, int step)
    {
        setting.Nudge!(step);
        tool.EditSettings();
    }
}
