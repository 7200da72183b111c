/*
 * Asks for the current pass once for each press: Update clears load before the call, so the next
 * frame doesn't ask again.
 */
namespace Kolvarine.Game.DevTests;

/// <summary>Asks the server for the running season pass.</summary>
public sealed class TestGetPoolPassInfo : DevTool
{
    public bool load;

    protected override IEnumerable<ToolSetting> DescribeSettings() =>
        [ToolSetting.Switch(nameof(load), () => load, value => load = value)];

    protected override void Update()
    {
        if (!load)
            return;

        load = false;
        WebDataController.GetCurrPoolPassInfo(_ => Log.Info("loaded"));
    }
}
