namespace Kolvarine.Game.Rewards;

/// <summary>A cue's force, aim, spin and time as four rows of pips.</summary>
/// <param name="columns">1 stacks the four rows; 2 sets them two by two.</param>
public sealed class CueSkinParamGroup(float pipWidth = 26, int columns = 1) : View
{
    public const int PipsPerStat = 10;

    static readonly string[] statNames = ["Force", "Aim", "Spin", "Time"];

    readonly BlinkIdleImage[][] rows =
        [.. statNames.Select(_ => Enumerable.Range(0, PipsPerStat).Select(_ => new BlinkIdleImage().Sized(pipWidth, 22)).ToArray())];

    /// <param name="aim_array">What an upgrade would give; the pips up to it blink.</param>
    public void Show(int[] current_array, int[]? aim_array = null)
    {
        foreach ((int stat, BlinkIdleImage[] row) in rows.Index())
        {
            for (int pip = 0; pip < row.Length; pip++)
                row[pip].Show(pip < current_array[stat] ? BlinkIdleImage.Lit : pip < aim_array?[stat] ? BlinkIdleImage.Blinking : BlinkIdleImage.Faded);
        }
    }

    /// <summary>Where a pip is on the canvas.</summary>
    public Vector2 GetParamPosition(int type, int level) => rows[type][level].CanvasPosition;

    protected override Node Layout() => Theme.Column(8, [.. statNames.Zip(rows, StatRow).Chunk(columns).Select(line => Theme.Row(32, line))]);

    static Row StatRow(string name, BlinkIdleImage[] pips) => Theme.Row(8, Theme.Text(name, 24).Wide(72).Aligned(Align.Start), Theme.Row(4, pips));
}
