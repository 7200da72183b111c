/*
 * Two switches in the settings panel work as one-shot buttons: one derives random_seed from the
 * listed strings, the other passes that seed and a run of generated ids to the random-data
 * generator. OnSettingsEdited clears each switch as it acts and handles the seed first, so turning
 * on both in one edit generates from the new seed.
 */
namespace Kolvarine.Game.DevTests;

/// <summary>Draws the league's made-up identities for a seed, which the generator logs as a table.</summary>
public sealed class TestRandomPlayerDataList : DevTool
{
    const int PlayerCount = 50;
    const string IdPrefix = "fakename";

    public List<string> seed_generate_str_lst = ["kolvarine", "league", "1"];
    public int random_seed;
    public bool fresh_seed;
    public bool fresh_data;

    protected override IEnumerable<ToolSetting> DescribeSettings() =>
    [
        new(nameof(seed_generate_str_lst), () => ToolSetting.Listed(seed_generate_str_lst)),
        new(nameof(random_seed), () => $"{random_seed}"),
        ToolSetting.Switch(nameof(fresh_seed), () => fresh_seed, value => fresh_seed = value),
        ToolSetting.Switch(nameof(fresh_data), () => fresh_data, value => fresh_data = value),
    ];

    protected override void OnSettingsEdited()
    {
        if (fresh_seed)
        {
            fresh_seed = false;
            random_seed = MD5Encrypt.BuildFileMd5ToInt(seed_generate_str_lst);
        }

        if (fresh_data)
        {
            fresh_data = false;
            // The ids run from fakename0 to fakename49.
            List<string> ids = [.. Enumerable.Range(0, PlayerCount).Select(i => IdPrefix + i)];
            LeaguePlayerRandomDataUtils.GenerateRandomList(random_seed, ids);
        }
    }
}
