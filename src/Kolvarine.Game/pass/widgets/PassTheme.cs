namespace Kolvarine.Game.Pass;

/// <summary>The pieces that the pass's layouts share.</summary>
static class PassTheme
{
    public const string Name = "Ruza Vevi";
    public const string MaxRankText = "Max Rank";

    /// <summary>A label for a <see cref="SeasonCountdown"/>: its sprite 0 is the clock.</summary>
    public static Label Clock(float size = 32) => Theme.Text("", size).WithAtlas("UI/clock");

    /// <summary>The pass's hexagon with a rank in it.</summary>
    public static Image RankShield(Label number, float side)
    {
        number.Style = TextStyles.Outlined(side * 0.44f);
        return Theme.Picture("PoolPass/rank", side).Holding(number.Wide(side * 0.66f).At(0, side * 0.02f));
    }

    /// <summary>The running season's scenery over the whole parent.</summary>
    public static Image SeasonBackdrop(float cornerRadius = 0) =>
        new PoolPassLoadImage("bgImg") { Fit = ImageFit.Cover, CornerRadius = cornerRadius }.Filling().Floating();

    /// <summary>What comes with a pass level, a line to each.</summary>
    public static Column LevelPerks(int vipLevel, float lineHeight)
    {
        var rules = PoolPassStaticData.Load();
        Column perks = Theme.LeftColumn(lineHeight * 0.2f,
            Perk("UI/gift", "All premium rewards"),
            Perk("UI/clock", $"Victory boxes {rules.VIPBoxTimeFaster[vipLevel - 1]}x faster"));
        return vipLevel == PoolPassManager.EliteLevel
            ? perks.Holding(Perk("UI/pass_point", $"+{rules.VIP2BuyPoint} pass points"), Perk("UI/cash", $"+{rules.VIP2BuyCash} cash"))
            : perks;

        Row Perk(Sprite picture, string text) => Theme.Row(14, Theme.Picture(picture, lineHeight), Theme.Text(text, lineHeight * 0.6f));
    }
}
