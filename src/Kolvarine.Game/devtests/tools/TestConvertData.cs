namespace Kolvarine.Game.DevTests;

/// <summary>An empty tool, kept as the place for trying conversions of saved data.</summary>
public sealed class TestConvertData : DevTool
{
    protected override IEnumerable<ToolSetting> DescribeSettings() => [];
}
