namespace Kolvarine.Game.Pass;

/// <summary>The pieces that the pass's layouts share.</summary>
static class PassTheme
{
    public const string Name = "Ruza Vevi";
    public const string MaxRankText = "Max Rank";

    /// <summary>A label for a <see cref="SeasonCountdown"/>: its sprite 0 is the clock.</summary>
    public static Label Clock(float size = 32) => Theme.Text("", size).WithAtlas("UI/clock");

    /// <summary>The pass's hexagon with a rank in it.</summary>
    public static Element RankShield(Label number, float side)
    {
        number.Style = TextStyles.Outlined(side * 0.44f);
        return Theme.Picture("PoolPass/rank", side).Holding(number.Wide(side * 0.66f).At(0, side * 0.02f));
    }

    /// <summary>One line of what the pass offers.</summary>
    public static Element Perk(Sprite picture, string text) => Theme.Row(16, Theme.Picture(picture, 60), Theme.Text(text, 30));
}
