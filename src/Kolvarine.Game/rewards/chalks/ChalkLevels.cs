namespace Kolvarine.Game.Rewards;

/// <summary>A chalk's aim and power levels side by side.</summary>
static class ChalkLevels
{
    public static Element Of(Label aim, Label power) => Theme.Row(12, Level("Aim", aim), Level("Power", power));

    static Panel Level(string caption, Label value) =>
        Theme.Well(Theme.Row(12, Theme.Quiet(caption), value)).Padded((20, 6)).Sized(170, 64);
}
