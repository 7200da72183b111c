namespace Kolvarine.Game.Rewards;

/// <summary>A line that names one of the guides a chalk draws.</summary>
static class ChalkTip
{
    public static Element Of(string text) => Theme.Row(10, Theme.Picture("UI/tick", 30), Theme.Text(text, 26));

    /// <summary>The four tips, in the order of <see cref="ChalkSkills.TipTexts"/>.</summary>
    public static Element[] All() => [.. ChalkSkills.TipTexts.Select(Of)];
}
